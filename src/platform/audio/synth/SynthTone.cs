namespace Ribbonfall.Platform;

/// <summary>The sound of one note at full level. Equal tones sound the same, so a piece renders each only once.</summary>
readonly record struct SynthTone(SynthInstrument Instrument, int Pitch, int EndPitch, int HeldFrames)
{
    const double Rate = Score.SampleRate;
    const double Inaudible = 1e-4;
    const double VibratoHertz = 5.2, VibratoOnset = 0.45, BendDecay = 0.025;

    // In cycles per frame. Nothing is made above it, so nothing aliases.
    const double HighestFrequency = 16000 / Rate;

    // The pitch moves once in this many frames.
    const int Block = 32;

    // Long enough that reading it without interpolation leaves its error some 80 dB down.
    const int SineBits = 14;

    static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << SineBits)))];

    /// <summary>Mono samples that begin and end in silence.</summary>
    public float[] Render()
    {
        var samples = new float[HeldFrames + Score.ToFrames(Instrument.Release)];
        var frequencies = new double[(samples.Length + Block - 1) / Block];
        for (var block = 0; block < frequencies.Length; block++)
            frequencies[block] = FrequencyAt(block * Block);

        foreach (var partial in Instrument.Partials)
            AddPartial(samples, frequencies, partial);
        if (Instrument.Noise is { } noise)
            AddNoise(samples, frequencies, noise);
        ApplyEnvelope(samples);
        return samples;
    }

    double FrequencyAt(int frame)
    {
        var time = frame / Rate;
        var pitch = double.Lerp(Pitch, EndPitch, Math.Min(1, frame / (HeldFrames + 1.0)))
            + Instrument.Bend * Math.Exp(-time / BendDecay)
            + Instrument.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
        return 440 * Math.Pow(2, (pitch - 69) / 12) / Rate;
    }

    /// <summary>The factor from each frame's level to the next. A note two octaves up dies twice as fast.</summary>
    double FallPerFrame(double decay) => Math.Exp(-Math.Pow(2, (Pitch - Instrument.HomePitch) / 24.0) / (decay * Rate));

    void AddPartial(float[] samples, double[] frequencies, SynthPartial partial)
    {
        if (Math.Max(frequencies[0], frequencies[^1]) * partial.Ratio > HighestFrequency)
            return;

        var sine = Sine;
        var level = (float)partial.Level;
        var fall = (float)FallPerFrame(partial.Decay);
        // The phase wraps with the integer. Each partial starts at its own, or they would pile up into peaks.
        var phase = (uint)(partial.Ratio * partial.Ratio * 61.8 % 1 * uint.MaxValue);
        for (var block = 0; block < frequencies.Length && level > Inaudible; block++)
        {
            var advance = (uint)(frequencies[block] * partial.Ratio * uint.MaxValue);
            foreach (ref var sample in BlockOf(samples, block))
            {
                sample += level * sine[phase >> (32 - SineBits)];
                phase += advance;
                level *= fall;
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass, which stays stable while it glides.</summary>
    void AddNoise(float[] samples, double[] frequencies, SynthNoise noise)
    {
        var random = new Random(Pitch);
        var level = noise.Level;
        var fall = FallPerFrame(noise.Decay);
        double bandState = 0, lowState = 0, smoothed = 0;
        for (var block = 0; block < frequencies.Length && level > Inaudible; block++)
        {
            var g = Math.Tan(Math.PI * Math.Min(frequencies[block] * noise.Ratio, HighestFrequency));
            var damping = 1 / (1 + g * (g + 1 / noise.Q));
            // A low or narrow band lets less through; this gives every band about the same power.
            var makeUp = Math.Sqrt(3 / (g * noise.Q));
            // The band's upper skirt alone would leave a hiss on top of a low rumble.
            var smoothing = 1 - Math.Exp(-4 * g);
            foreach (ref var sample in BlockOf(samples, block))
            {
                var band = damping * (bandState + g * (random.NextDouble() * 2 - 1 - lowState));
                bandState = 2 * band - bandState;
                lowState += 2 * g * band;
                smoothed += smoothing * (band - smoothed);
                sample += (float)(smoothed * makeUp * level);
                level *= fall;
            }
        }
    }

    void ApplyEnvelope(float[] samples)
    {
        var attack = Score.ToFrames(Instrument.Attack);
        for (var i = 0; i < Math.Min(attack, samples.Length); i++)
        {
            var risen = (float)i / attack;
            samples[i] *= risen * risen * (3 - 2 * risen);
        }
        for (var i = HeldFrames; i < samples.Length; i++)
        {
            var left = (float)(samples.Length - i) / (samples.Length - HeldFrames);
            samples[i] *= left * left * left;
        }
    }

    static Span<float> BlockOf(float[] samples, int block) =>
        samples.AsSpan(block * Block, Math.Min(Block, samples.Length - block * Block));
}
