namespace Ribbonfall.Platform;

/// <summary>One player: an instrument, its place in the mix and its manner of playing.</summary>
sealed record ScoreTrack(string Name, SynthInstrument Instrument)
{
    public double Decibels { get; private init; }
    public double Pan { get; private init; }
    public double ReverbSend { get; private init; } = 0.25;
    public int Transpose { get; private init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public double Gate { get; private init; } = 0.95;

    /// <summary>The delay from each note of a chord to the next.</summary>
    public double StrumSeconds { get; private init; }

    /// <summary>Reads "track NAME INSTRUMENT" and the pairs of option and value after it.</summary>
    public static ScoreTrack Parse(ScoreLine line)
    {
        var instrument = SynthInstruments.Find(line.Word(2)) ?? throw line.Error($"unknown instrument '{line.Word(2)}'");
        var track = new ScoreTrack(line.Word(1), instrument);
        for (var i = 3; i < line.Words.Length; i += 2)
        {
            track = line.Words[i] switch
            {
                "volume" => track with { Decibels = line.Real(i + 1, -60, 20) },
                "pan" => track with { Pan = line.Real(i + 1, -1, 1) },
                "reverb" => track with { ReverbSend = line.Real(i + 1, 0, 1) },
                "octave" => track with { Transpose = 12 * line.Whole(i + 1, -3, 3) },
                "gate" => track with { Gate = line.Real(i + 1, 0.1, 4) },
                "strum" => track with { StrumSeconds = line.Real(i + 1, 0, 200) / 1000 },
                var option => throw line.Error($"unknown track option '{option}'"),
            };
        }
        return track;
    }
}
