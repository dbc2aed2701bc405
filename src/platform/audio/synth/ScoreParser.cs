/*
 * Reads a score line by line into fields, then builds the Score from them in Finish. A line with
 * bars goes to ReadBars and any other with words to ReadSetting. Tracks, chords and sections must
 * be defined above the lines that name them, since names are looked up at once. Meter, tail and
 * peak are used only in Finish, so their last values hold for the whole score wherever they stand.
 */
namespace Ribbonfall.Platform;

/// <summary>Reads a score's settings, tracks, chords and sections, and has <see cref="ScoreArranger"/> play them out.</summary>
sealed class ScoreParser
{
    readonly Dictionary<string, ScoreTrack> tracks = [];
    readonly Dictionary<string, int[]> chords = [];
    /// <summary>
    /// The order matters twice: bars go into the last section, and without a "play" line the
    /// sections sound as written.
    /// </summary>
    readonly OrderedDictionary<string, ScoreSection> sections = [];
    readonly List<ScoreSection> order = [];
    ScoreMeter meter = new();
    /// <summary>
    /// Null means that the score loops; of several "loop" and "tail" lines the last one wins.
    /// </summary>
    double? tailSeconds = 0.2;
    double peakDecibels = -6;

    public static Score Parse(string text)
    {
        var parser = new ScoreParser();
        // Even an empty text splits into one line, so Finish has a last line to name in its error.
        var lines = text.Split('\n').Select((line, index) => new ScoreLine(index + 1, line)).ToList();
        foreach (var line in lines)
        {
            if (line.Bars.Length > 0)
                parser.ReadBars(line);
            else if (line.Words.Length > 0)
                parser.ReadSetting(line);
        }
        return parser.Finish(lines[^1]);
    }

    void ReadSetting(ScoreLine line)
    {
        switch (line.Words[0])
        {
            case "tempo":
                meter = meter with { Tempo = line.Real(1, 20, 3000) };
                break;
            case "meter":
                meter = meter with { Beats = line.Whole(1, 1, 16), StepsPerBeat = line.Whole(2, 1, 16) };
                break;
            case "swing":
                meter = meter with { Swing = line.Real(1, 0.5, 0.75) };
                break;
            case "loop":
                tailSeconds = null;
                break;
            case "tail":
                tailSeconds = line.Real(1, 0.01, 10);
                break;
            case "peak":
                peakDecibels = line.Real(1, -60, 0);
                break;
            case "track":
                Define(tracks, line, ScoreTrack.Parse(line));
                break;
            case "chord":
                // "chord Am A3 C4 E4" stores 57, 60 and 64 under Am, in the order that the voice
                // digits count.
                Define(chords, line, [.. line.Words.Skip(2).Select(line.Pitch)]);
                break;
            case "section":
                Define(sections, line, new ScoreSection());
                break;
            case "play":
                // A section may be named repeatedly, and further "play" lines add to the order.
                order.AddRange(line.Words.Skip(1).Select(name => Find(sections, "section", name, line)));
                break;
            default:
                throw line.Error($"unknown setting '{line.Words[0]}'");
        }
    }

    void ReadBars(ScoreLine line)
    {
        if (line.Words.Length == 0)
            throw line.Error("a track's name must come before the bars");
        // Bars ahead of the first "section" line go into a section with an empty name, which no
        // "play" line can call since words are never empty.
        if (sections.Count == 0)
            sections.Add("", new ScoreSection());

        var section = sections.GetAt(sections.Count - 1).Value;
        var bars = line.Bars.Select(words => new ScoreBar(line, words));
        if (line.Words is ["harmony"])
        {
            // Only checks the names, so that an unknown chord fails with this line's number and
            // the arranger can look chords up directly.
            foreach (var name in line.Bars.SelectMany(names => names))
                Find(chords, "chord", name, line);
            section.Harmony.AddRange(bars);
            return;
        }
        // Several track names before the bars give each of those tracks the same bars.
        foreach (var name in line.Words)
            section.PartOf(Find(tracks, "track", name, line)).AddRange(bars);
    }

    Score Finish(ScoreLine lastLine)
    {
        var arranger = new ScoreArranger(meter, chords);
        // Once there is a "play" order, sections that it leaves out are not heard, nor are their
        // bar lengths checked by the arranger.
        foreach (var section in order.Count > 0 ? order : [.. sections.Values])
            arranger.Append(section);
        if (arranger.Notes.Count == 0)
            throw lastLine.Error("the score has no notes");
        return new Score(arranger.Notes, arranger.Seconds, tailSeconds, peakDecibels);
    }

    static void Define<T>(IDictionary<string, T> known, ScoreLine line, T value)
    {
        // Word(1) throws by itself when the name is missing.
        if (!known.TryAdd(line.Word(1), value))
            throw line.Error($"{line.Word(0)} '{line.Word(1)}' is defined twice");
    }

    static T Find<T>(IDictionary<string, T> known, string kind, string name, ScoreLine line) =>
        known.TryGetValue(name, out var value) ? value : throw line.Error($"unknown {kind} '{name}'");
}
