namespace Ribbonfall.Game;

/// <summary>What a connected group of one colour amounts to.</summary>
/// <param name="Special">The special that it earns; null for none.</param>
public readonly record struct MatchShape(bool IsMatch, SpecialKind? Special = null)
{
    /// <summary>A row's or a column's members count whether or not they touch.</summary>
    public static MatchShape Of(List<GridCell> group)
    {
        if (group.Count <= 2)
            return new(false);

        var across = group.Max(cell => group.Count(other => other.Y == cell.Y));
        var upright = group.Max(cell => group.Count(other => other.X == cell.X));
        return (across, upright) switch
        {
            ( >= 5, _) or (_, >= 5) => new(true, SpecialKind.Rainbow),
            _ when across * upright >= 9 => new(true, SpecialKind.BigBomb),
            _ when across * upright >= 6 => new(true, SpecialKind.SmallBomb),
            (4, _) => new(true, SpecialKind.RowScissors),
            (_, 4) => new(true, SpecialKind.ColumnScissors),
            (3, _) or (_, 3) => new(true),
            _ when IsSquare(group) => new(true, SpecialKind.Aim),
            _ => new(false),
        };
    }

    static bool IsSquare(List<GridCell> group) =>
        group.Count == 4 && group.All(a => group.All(b => Math.Abs(a.X - b.X) <= 1 && Math.Abs(a.Y - b.Y) <= 1));
}
