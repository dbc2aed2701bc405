namespace Ribbonfall.Platform;

/// <summary>One written bar, with its line for error messages.</summary>
readonly record struct ScoreBar(ScoreLine Line, string[] Words);

/// <summary>A stretch of bars that the tracks play together. It is as long as its longest part; shorter ones repeat.</summary>
sealed class ScoreSection
{
    public List<ScoreBar> Harmony { get; } = [];

    public OrderedDictionary<ScoreTrack, List<ScoreBar>> Parts { get; } = [];

    public int BarCount => Parts.Values.Append(Harmony).Max(bars => bars.Count);

    public List<ScoreBar> PartOf(ScoreTrack track) => Parts.TryGetValue(track, out var bars) ? bars : Parts[track] = [];

    /// <summary>A part that would be cut off in mid-repeat has almost surely lost a bar.</summary>
    public void CheckLengths()
    {
        foreach (var bars in Parts.Values.Append(Harmony))
        {
            if (bars.Count > 0 && BarCount % bars.Count != 0)
                throw bars[^1].Line.Error($"{bars.Count} bars do not repeat evenly in a section of {BarCount}");
        }
    }

    /// <summary>The name of the chord that sounds at a position, given in bars. The chords of a bar share it equally.</summary>
    public string? ChordAt(double position)
    {
        if (Harmony.Count == 0)
            return null;
        var names = Harmony[(int)position % Harmony.Count].Words;
        return names[(int)(position % 1 * names.Length + 1e-9)];
    }
}
