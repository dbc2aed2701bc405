/*
 * Maps the instrument names of a score to fixed timbres, which SynthTone renders. ScoreTrack.Parse
 * calls Find once per track line, and each track then holds the shared instance. Partials are
 * written out singly where their ratios are irregular; otherwise Held, Plucked and Ensemble build
 * them from a list of levels, the first for the fundamental. Ensemble copies only ratio and level,
 * so its added players never decay and it suits the output of Held, not of Plucked.
 */
namespace Ribbonfall.Platform;

/// <summary>The instruments that a score can name.</summary>
static class SynthInstruments
{
    /// <summary>
    /// Pitches count semitones, with 69 at 440 Hz in SynthTone, so C4 at 60 sounds at about 261.6
    /// Hz and each octave adds 12.
    /// </summary>
    const int C2 = 36, C3 = 48, C4 = 60, C5 = 72, C6 = 84, C7 = 96, C8 = 108;

    /// <summary>
    /// Each instrument is built once and shared. SynthInstrument compares its partials array by
    /// reference, so building one anew for each lookup would make equal notes unequal and have them
    /// rendered again. A name entered twice silently keeps the later entry.
    /// </summary>
    static readonly Dictionary<string, SynthInstrument> All = new()
    {
        // Struck metal and wood. The partials off the harmonic series die fast, and are heard as the strike.
        ["musicbox"] = new(C6, 0.002, 0.9,
            [new(1, 0.8, 0.7), new(1.002, 0.2, 1), new(2, 0.12, 0.35), new(3, 0.05, 0.2), new(6.27, 0.1, 0.04)]),
        ["celesta"] = new(C6, 0.003, 0.6, [new(1, 1, 0.45), new(2, 0.22, 0.22), new(3, 0.06, 0.12), new(4, 0.09, 0.06)]),
        ["chime"] = new(C6, 0.002, 0.9, [new(1, 1, 0.55), new(2.76, 0.2, 0.14), new(5.4, 0.08, 0.05)]),
        ["vibraphone"] = new(C5, 0.003, 0.35,
            [new(1, 0.85, 1.1), new(1.007, 0.13, 1.1), new(2, 0.06, 0.5), new(4, 0.2, 0.25), new(10, 0.03, 0.04)]),
        ["marimba"] = new(C5, 0.002, 0.3, [new(1, 1, 0.22), new(4, 0.32, 0.05), new(9.9, 0.08, 0.014)])
        {
            Noise = new(2, 1.5, 0.08, 0.006),
        },
        ["kalimba"] = new(C5, 0.002, 0.35, [new(1, 1, 0.32), new(2, 0.14, 0.14), new(3, 0.06, 0.08), new(5.9, 0.14, 0.025)]),
        ["epiano"] = new(C4, 0.004, 0.2,
        [
            new(1, 0.8, 1.4), new(1.003, 0.2, 1.4), new(2, 0.42, 0.8), new(3, 0.18, 0.45), new(4, 0.09, 0.3),
            new(5, 0.04, 0.2), new(7, 0.04, 0.1), new(14, 0.015, 0.04),
        ]),

        // Plucked.
        ["harp"] = new(C4, 0.003, 0.55, Plucked(0.85, 1, 0.45, 0.22, 0.09, 0.06, 0.035, 0.02)),
        ["guitar"] = new(C4, 0.003, 0.12, Plucked(0.8, 0.85, 0.6, 0.35, 0.2, 0.05, 0.1, 0.08, 0.05, 0.03, 0.015)),
        ["pizzicato"] = new(C4, 0.004, 0.15, Plucked(0.17, 1, 0.65, 0.4, 0.22, 0.14, 0.08, 0.05)),
        ["bass"] = new(C2, 0.007, 0.09, Plucked(1.1, 0.9, 0.6, 0.28, 0.13, 0.06, 0.03)),

        // Blown and bowed.
        ["flute"] = new(C5, 0.04, 0.12, Held(0.6, 0.2, 0.09, 0.025, 0.01))
        {
            Vibrato = 0.13,
            Noise = new(2, 2.5, 0.025, 0.3),
        },
        ["clarinet"] = new(C5, 0.025, 0.08, Held(0.55, 0.04, 0.25, 0.04, 0.09, 0.015, 0.025)) { Vibrato = 0.05 },
        ["horn"] = new(C4, 0.035, 0.16, Ensemble(Held(0.45, 0.34, 0.21, 0.12, 0.06, 0.03, 0.015))) { Bend = -0.35 },
        ["strings"] = new(C4, 0.28, 0.45, Ensemble(Held(0.45, 0.24, 0.15, 0.08, 0.055, 0.035, 0.02, 0.012)))
        {
            // The three players share one frequency curve, so they waver together, by up to 0.06
            // semitones either way, and reach that depth after 0.45 seconds.
            Vibrato = 0.06,
        },

        // Percussion.
        ["kick"] = new(C2 - 3, 0.003, 0.12, [new(1, 1, 0.075), new(2, 0.2, 0.03)]) { Bend = 12 },
        ["timpani"] = new(C3, 0.004, 0.6, [new(1, 1, 0.45), new(1.5, 0.45, 0.3), new(1.99, 0.3, 0.22), new(2.44, 0.12, 0.12)])
        {
            Bend = 1,
            Noise = new(4, 0.8, 0.15, 0.03),
        },
        ["brush"] = new(C7, 0.005, 0.15, [new(0.09, 0.25, 0.03)]) { Noise = new(1.4, 0.9, 0.5, 0.06) },
        ["shaker"] = new(C8, 0.012, 0.06, []) { Noise = new(1.6, 2, 0.6, 0.03) },
        ["woodblock"] = new(C6, 0.001, 0.06, [new(1, 1, 0.016), new(1.58, 0.35, 0.01), new(2.7, 0.2, 0.006)])
        {
            Noise = new(2, 1, 0.15, 0.004),
        },
        ["cymbal"] = new(C8, 0.006, 1, []) { Noise = new(1.5, 1.1, 0.4, 0.5) },

        // For effects, mostly played with glides.
        ["bubble"] = new(C5, 0.003, 0.04, [new(1, 1, 0.07), new(2, 0.12, 0.03)]),
        ["whistle"] = new(C6, 0.02, 0.08, Held(0.7, 0.05)) { Vibrato = 0.35 },
        ["wind"] = new(C6, 0.07, 0.14, []) { Noise = new(1, 2.2, 0.4) },
        ["puff"] = new(C6, 0.003, 0.15, []) { Noise = new(1, 1, 0.6, 0.09) },
        ["snip"] = new(C8, 0.001, 0.04, [new(0.71, 0.25, 0.02), new(1.13, 0.2, 0.014)]) { Noise = new(1, 2, 0.5, 0.016) },
    };

    /// <summary>
    /// Names match exactly, case included: "harp" is found, "Harp" gives null, which
    /// ScoreTrack.Parse turns into an error at the score's line.
    /// </summary>
    public static SynthInstrument? Find(string name) => All.GetValueOrDefault(name);

    /// <summary>
    /// The decay stays infinite, which makes the fall per frame exactly 1, so only the envelope
    /// ends the note. Position sets the harmonic: Held(0.7, 0.05) gives ratio 1 at 0.7 and ratio 2
    /// at 0.05. To skip a harmonic, pass 0 in its place.
    /// </summary>
    static SynthPartial[] Held(params double[] levels) => [.. levels.Select((level, i) => new SynthPartial(i + 1, level))];

    /// <summary>A string loses its upper harmonics first.</summary>
    static SynthPartial[] Plucked(double decay, params double[] levels) =>
        [.. levels.Select((level, i) => new SynthPartial(i + 1, level, decay / (1 + 0.55 * i)))];

    /// <summary>Adds two quieter players, one a little sharp and one a little flat.</summary>
    static SynthPartial[] Ensemble(SynthPartial[] solo) =>
    [
        .. solo,
        .. solo.Select(partial => new SynthPartial(partial.Ratio * 1.0037, partial.Level * 0.3)),
        .. solo.Select(partial => new SynthPartial(partial.Ratio * 0.9974, partial.Level * 0.3)),
    ];
}
