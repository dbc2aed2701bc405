namespace Ribbonfall.Platform;

/// <summary>Adds up everything that is playing. The host reads it from its sound device's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = Score.SampleRate;
    public const int Channels = 2;

    // Above this level the sum is bent towards 1 instead of being cut off.
    const float Knee = 0.8f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) is > Knee and var level)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }
}
