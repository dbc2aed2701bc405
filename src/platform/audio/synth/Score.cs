namespace Ribbonfall.Platform;

/// <summary>A piece of music or a sound effect, in the text format that content/app/Sounds/README.md describes.</summary>
public sealed class Score
{
    public const int SampleRate = 44100;

    internal Score(IReadOnlyList<ScoreNote> notes, double seconds, double? tailSeconds, double peakDecibels)
    {
        Notes = notes;
        Loops = tailSeconds is null;
        TailFrames = ToFrames(tailSeconds ?? 0);
        Frames = ToFrames(seconds) + TailFrames;
        PeakDecibels = peakDecibels;
    }

    /// <summary>The exact length of what <see cref="Render"/> returns.</summary>
    public double Seconds => (double)Frames / SampleRate;

    internal IReadOnlyList<ScoreNote> Notes { get; }
    internal bool Loops { get; }
    internal int Frames { get; }
    internal int TailFrames { get; }
    internal double PeakDecibels { get; }

    /// <summary>Reads a score without rendering it, which is cheap enough for the main thread.</summary>
    /// <exception cref="FormatException">The text is not a score. The message names the line.</exception>
    public static Score Parse(string text) => ScoreParser.Parse(text);

    /// <summary>Interleaved stereo samples, the same on every call. Slow for music, and safe on any thread.</summary>
    public float[] Render() => ScoreMixdown.Render(this);

    internal static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
