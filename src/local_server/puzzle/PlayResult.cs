namespace Ribbonfall.LocalServer;

/// <summary>What the game reports of a play that has ended.</summary>
/// <param name="Destroyed">Counts by piece or gimmick id.</param>
/// <param name="Made">Counts of special pieces, by piece id.</param>
sealed record PlayResult(bool IsClear, int Score, ILookup<int, int> Destroyed, ILookup<int, int> Made, int DoubleRainbows)
{
    public static PlayResult Read(Parameters parameters) => new(
        parameters.Int("is_clear", max: 1) == 1,
        parameters.Int("score"),
        Tally(parameters, "use_pieces"),
        Tally(parameters, "make_pieces"),
        parameters.OptionalInt("dbl_rainbow_count") ?? 0);

    // The game counts a thing that has no id of the server's under -1.
    static ILookup<int, int> Tally(Parameters parameters, string name)
    {
        var ids = parameters.Ints($"{name}_key", min: -1);
        var counts = parameters.Ints($"{name}_value");
        Refusal.Unless(ids.Length == counts.Length, ResultCode.InvalidParameter);
        return ids.Zip(counts).ToLookup(pair => pair.First, pair => pair.Second);
    }
}
