namespace Ribbonfall.Platform;

/// <summary>A score that can be played. Its length is known at once; its samples are made off the main thread.</summary>
public sealed class SoundClip
{
    readonly Score score;
    volatile short[]? samples;
    bool asked;

    internal SoundClip(string name, string scoreText) => (Name, score) = (name, Score.Parse(scoreText));

    public string Name { get; }
    public double Seconds => score.Seconds;

    /// <summary>Interleaved stereo; null until rendered.</summary>
    internal short[]? Samples => samples;

    /// <summary>Starts rendering, so that the clip sounds without delay when it is first played.</summary>
    public void Prepare()
    {
        if (asked || Runtime.Current.Options.Mixer is null)
            return;
        asked = true;
        _ = new Job<short[]>(_ => Task.FromResult(samples = Array.ConvertAll(score.Render(), ToSample)));
    }

    static short ToSample(float level) => (short)(Math.Clamp(level, -1, 1) * short.MaxValue);
}
