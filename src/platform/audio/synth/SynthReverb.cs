namespace Ribbonfall.Platform;

/// <summary>A small, warm hall: all-pass diffusers in front of eight delay lines that feed one another.</summary>
sealed class SynthReverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const double DecaySeconds = 1.6;

    const float Diffusion = 0.62f, Brightness = 0.6f, LowCut = 0.025f;

    // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-18f;

    // Prime lengths, so that no two echoes keep coinciding.
    readonly Delay[] diffusers = [new(149), new(379), new(107), new(277)];
    readonly Delay[] lines = [new(1153), new(1399), new(1657), new(1913), new(2213), new(2531), new(2851), new(3187)];
    readonly float[] echoes = new float[8];
    float rumble;

    public (float Left, float Right) Process(float input)
    {
        rumble += LowCut * (input - rumble) + Floor;
        input += Floor - rumble;
        foreach (ref var diffuser in diffusers.AsSpan())
        {
            var fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        var e = echoes;
        var sum = 0f;
        for (var i = 0; i < e.Length; i++)
        {
            e[i] += Brightness * (lines[i].Oldest * lines[i].Loss - e[i]);
            sum += e[i];
        }
        // A Householder reflection mixes every line into every other and adds no energy.
        input += Floor - sum * 2 / e.Length;
        for (var i = 0; i < e.Length; i++)
            lines[i].Push(input + e[(i + 3) & 7]);
        return (0.3f * (e[0] - e[2] + e[5] - e[7]), 0.3f * (e[1] - e[3] + e[4] - e[6]));
    }

    struct Delay(int frames)
    {
        readonly float[] buffer = new float[frames];
        int position;

        public float Loss { get; } = (float)Math.Pow(0.001, frames / (DecaySeconds * Score.SampleRate));

        public readonly float Oldest => buffer[position];

        public void Push(float sample)
        {
            buffer[position] = sample;
            if (++position == buffer.Length)
                position = 0;
        }
    }
}
