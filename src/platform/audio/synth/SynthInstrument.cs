namespace Ribbonfall.Platform;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
/// <param name="HomePitch">What "x" plays, and where the decays hold as given: higher notes die sooner.</param>
sealed record SynthInstrument(int HomePitch, double Attack, double Release, SynthPartial[] Partials)
{
    public SynthNoise? Noise { get; init; }

    /// <summary>In semitones to either side. It sets in gradually, as a player's does.</summary>
    public double Vibrato { get; init; }

    /// <summary>How many semitones off its pitch a note starts, as a struck drum skin does.</summary>
    public double Bend { get; init; }
}

/// <summary>A sine at a multiple of the note's frequency, which falls to about a third in each <c>Decay</c>.</summary>
readonly record struct SynthPartial(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <summary>Noise in a band around a multiple of the note's frequency: the higher <c>Q</c>, the narrower.</summary>
sealed record SynthNoise(double Ratio, double Q, double Level, double Decay = double.PositiveInfinity);
