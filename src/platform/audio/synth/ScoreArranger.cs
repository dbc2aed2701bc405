/*
 * Turns the words in a score's bars into notes with a start, a length, pitches and a velocity. The
 * parser calls Append once for each section in playing order, then takes Notes and Seconds. Append
 * reads each track's bars into strokes, and Play makes one or more notes of each stroke. Sections
 * share only sectionStart, which moves on as each one is done. Notes stand section by section and
 * track by track, so they are not sorted by time.
 */
namespace Ribbonfall.Platform;

/// <summary>Lays sections end to end and turns their steps into notes in time.</summary>
sealed class ScoreArranger(ScoreMeter meter, Dictionary<string, int[]> chords)
{
    const double Accent = 1.4;
    const double Ghost = 0.55;

    /// <summary>
    /// In steps from the start of the score, because the meter needs a step's place in its pair to
    /// apply the swing.
    /// </summary>
    int sectionStart;

    public List<ScoreNote> Notes { get; } = [];

    public double Seconds => meter.SecondsAt(sectionStart);

    public void Append(ScoreSection section)
    {
        section.CheckLengths();
        foreach (var (track, bars) in section.Parts)
        {
            // Rests are dropped only after reading, so that in "C4 . -" the hold lengthens the
            // rest and not the C4.
            foreach (var stroke in ReadStrokes(bars, section.BarCount).Where(stroke => stroke.Word != "."))
                Play(track, stroke, section.ChordAt(stroke.From / meter.StepsPerBar));
        }
        // Moves only after the last track, so that all tracks of a section begin together.
        sectionStart += section.BarCount * meter.StepsPerBar;
    }

    List<Stroke> ReadStrokes(List<ScoreBar> bars, int barCount)
    {
        var strokes = new List<Stroke>();
        for (var step = 0; step < barCount * meter.StepsPerBar; step++)
        {
            // A track with fewer bars than the section repeats them: two bars in a section of four
            // play as 1, 2, 1, 2.
            var (line, words) = bars[step / meter.StepsPerBar % bars.Count];
            if (words.Length != meter.StepsPerBar)
                throw line.Error($"the bar '{string.Join(' ', words)}' has {words.Length} steps, not {meter.StepsPerBar}");

            var shares = words[step % meter.StepsPerBar].Split(',');
            for (var i = 0; i < shares.Length; i++)
            {
                // Commas divide a step evenly. In "C4 -,E4" the C4 lasts from 0 to 1.5, and E4
                // from 1.5 to 2.
                var end = step + (i + 1.0) / shares.Length;
                if (shares[i] != "-")
                    strokes.Add(new Stroke(line, shares[i], step + (double)i / shares.Length, end));
                else if (strokes.Count > 0)
                    strokes[^1] = strokes[^1] with { To = end };
                else
                    throw line.Error("a section cannot begin with a hold");
            }
        }
        return strokes;
    }

    void Play(ScoreTrack track, Stroke stroke, string? chord)
    {
        var start = meter.SecondsAt(sectionStart + stroke.From);
        var seconds = (meter.SecondsAt(sectionStart + stroke.To) - start) * track.Gate;
        var (word, dynamic) = stroke.Word switch
        {
            [.. var rest, '!'] => (rest, Accent),
            [.. var rest, '?'] => (rest, Ghost),
            var plain => (plain, 1),
        };
        // A strum delays each further pitch but leaves its length alone, so the later ones also
        // end later.
        foreach (var (pitch, endPitch) in word.Split('+').SelectMany(name => ReadPitches(name, track, chord, stroke.Line)))
        {
            var velocity = dynamic * meter.StressAt(stroke.From);
            Notes.Add(new ScoreNote(track, start, seconds, pitch + track.Transpose, endPitch + track.Transpose, velocity));
            start += track.StrumSeconds;
        }
    }

    IEnumerable<(int Pitch, int EndPitch)> ReadPitches(string name, ScoreTrack track, string? chord, ScoreLine line)
    {
        // "C4>G4" is one note gliding from 60 to 67; all other names end on the pitch they begin
        // with.
        if (name.Split('>') is [var from, var to])
            return [(line.Pitch(from), line.Pitch(to))];

        IEnumerable<int> pitches = name switch
        {
            "x" => [track.Instrument.HomePitch],
            [>= '1' and <= '9', ..] => name.Select(ChordVoice),
            _ => [line.Pitch(name)],
        };
        return pitches.Select(pitch => (pitch, pitch));

        int ChordVoice(char digit)
        {
            var voices = chords[chord ?? throw line.Error($"'{name}' needs a harmony line in its section")];
            // Voices count from 1, so "13" takes the chord's first and third. The pattern above
            // tests only the first character, so a later 0 or letter is refused here.
            var index = digit - '1';
            return index >= 0 && index < voices.Length ? voices[index] : throw line.Error($"chord {chord} has no voice {digit}");
        }
    }

    /// <summary>A word with the holds that follow it, in steps from the start of its section.</summary>
    readonly record struct Stroke(ScoreLine Line, string Word, double From, double To);
}
