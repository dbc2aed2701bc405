/*
 * Scores a swap by trying it on a private copy of the board and adding up points for the cells it
 * would hit. Worth asks Combination first, and only when that gives null does it add the matches
 * at both ends. The copy is taken once, while orders and gimmicks are read from the live game, so
 * a judge is good only until the board changes; StageBot makes a new one for each choice.
 */
namespace Ribbonfall.Playtest;

/// <summary>Guesses what each swap on a resting board would do for the open orders. A plain piece is worth 1.</summary>
sealed class SwapJudge(Main main)
{
    const double OrderedColor = 3, Obstacle = 3, OrderedObstacle = 10, UnderDress = 10, NewSpecial = 6, Shot = 8;

    /// <summary>Decides between equals for the lower swap, which stirs more of the board.</summary>
    const double PerRowDown = 0.05;

    readonly PieceGrid grid = main._arrayOfShapes.Copy();

    /// <summary>0 for a swap that would be taken back.</summary>
    public double Worth(GridCell from, GridCell to)
    {
        // Must be undone below, because the next call judges from the same copy.
        grid.Exchange(from, to);
        var worth = Combination(to, from) ?? Match(from) + Match(to);
        grid.Exchange(from, to);
        // Three plain pieces of an ordered colour, from.Y 2 and height 9 give 9 + 0.05 * 7 = 9.35.
        return worth > 0 ? worth + PerRowDown * (grid.Height - from.Y) : 0;
    }

    double? Combination(GridCell moved, GridCell other) => (grid[moved], grid[other]) switch
    {
        ({ IsRainbow: true }, { IsRainbow: true }) => grid.Cells.Sum(Hit),
        ({ IsRainbow: true }, { HasColor: true } partner) => Rainbow(partner),
        ({ HasColor: true } partner, { IsRainbow: true }) => Rainbow(partner),
        ({ IsSpecial: true } a, { IsSpecial: true } b) => 2 * (Blast(moved, a) + Blast(moved, b)),
        _ => null,
    };

    /// <summary>
    /// The partner's blast is counted at each cell of its type; for a plain partner it adds 0.
    /// </summary>
    double Rainbow(PieceData partner) =>
        grid.Cells.Where(cell => grid[cell].typeID == partner.typeID).Sum(cell => Matched(cell) + Blast(cell, partner));

    double Match(GridCell cell)
    {
        var group = GroupOf(cell);
        return MatchShape.Of(group) is { IsMatch: true } shape
            ? group.Sum(Matched) + (shape.Special is null ? 0 : NewSpecial)
            : 0;
    }

    List<GridCell> GroupOf(GridCell start)
    {
        List<GridCell> group = grid[start].HasColor ? [start] : [];
        // The list grows while it is walked, and Except keeps out cells already found, so the loop
        // ends.
        for (var i = 0; i < group.Count; i++)
            group.AddRange([.. Around(group[i]).Where(cell => grid[cell].typeID == grid[start].typeID).Except(group)]);
        return group;
    }

    double Matched(GridCell cell) =>
        Hit(cell) + Blast(cell, grid[cell]) +
        Around(cell).Where(near => grid[near] is { typeID: -1, breakableByMatch: true }).Sum(Hit);

    /// <summary>
    /// Areas are summed with Hit, not Matched, so a special piece caught in a blast adds no blast
    /// of its own.
    /// </summary>
    double Blast(GridCell at, PieceData piece) => !piece.IsSpecial ? 0 : piece.bombID switch
    {
        SpecialKind.BigBomb => Area(at, 2, 2),
        SpecialKind.SmallBomb => Area(at, 1, 1),
        SpecialKind.RowScissors => Area(at, grid.Width, 0),
        SpecialKind.ColumnScissors => Area(at, 0, grid.Height),
        _ => Shot,
    };

    double Area(GridCell at, int across, int upright)
    {
        var cells = GridCell.Area(at.X - across, at.X + across, at.Y - upright, at.Y + upright).Where(grid.Contains).ToList();
        // Counts cells, not walls: two neighbours barred from each other both ways add 2 * 10.
        var walls = IsOrdered((int)GimmickManager.GimmickType.TYPE_WALLBOARD)
            ? cells.Count(cell => Around(cell).Any(near => cells.Contains(near) && !main.Gimmicks.isSwipeable(cell, near)))
            : 0;
        return cells.Sum(Hit) + walls * OrderedObstacle;
    }

    double Hit(GridCell cell)
    {
        var piece = grid[cell];
        if (piece.IsHole || piece.IsEmpty || piece.goalPiece)
            return 0;
        var worth = piece.HasColor && IsOrdered(piece.typeID) ? OrderedColor : 1;
        if (piece.SecondTypeInOrder != -1)
            worth += IsOrdered(piece.SecondTypeInOrder) ? OrderedObstacle : Obstacle;
        if (main.Gimmicks.isBubble(cell))
            worth += OrderedObstacle;
        // Y grows upwards, so this looks for a goal piece higher in the column.
        if (GridCell.Area(cell.X, cell.X, cell.Y, grid.Height - 1).Any(above => grid[above].goalPiece))
            worth += UnderDress;
        return worth;
    }

    bool IsOrdered(int type) => main.Orders.Slots.Any(slot => slot.IsOpen && slot.Type == type);

    IEnumerable<GridCell> Around(GridCell cell) => cell.Neighbours.Where(grid.Contains);
}
