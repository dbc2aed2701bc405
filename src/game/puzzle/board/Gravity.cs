namespace Ribbonfall.Game;

/// <summary>Works out where everything comes to lie. Only generators bring new pieces.</summary>
/// <param name="generate">A new piece from the generator in a cell, which may be in the row above the board; else null.</param>
public sealed class Gravity(PieceGrid grid, Func<GridCell, PieceData?> generate)
{
    /// <summary>True when anything fell, was generated or slid.</summary>
    public bool Apply()
    {
        var moved = Fall() | Refill();
        while (SlideOne())
        {
            moved = true;
            Fall();
            Refill();
        }
        return moved;
    }

    IEnumerable<GridCell> Gaps => grid.Cells.Where(cell => grid[cell].IsEmpty);

    bool Fall()
    {
        var moved = false;
        foreach (var gap in Gaps)
        {
            var above = gap;
            while (grid.Contains(above) && grid[above].IsEmpty)
                above += GridCell.Up;
            if (!IsLoose(above))
                continue;
            grid.Exchange(gap, above);
            moved = true;
        }
        return moved;
    }

    bool Refill()
    {
        var moved = false;
        foreach (var gap in Gaps)
        {
            if (GenerateFor(gap) is not { } piece)
                continue;
            grid[gap] = piece;
            moved = true;
        }
        return moved;
    }

    // A generator that stands on an obstacle still serves the cells below it.
    PieceData? GenerateFor(GridCell gap)
    {
        for (var cell = gap; ; cell += GridCell.Up)
        {
            if (generate(cell) is { } piece)
                return piece;
            if (!grid.Contains(cell) || !grid[cell].canFall)
                return null;
        }
    }

    bool SlideOne()
    {
        foreach (var gap in Gaps.OrderBy(cell => cell.X).ThenByDescending(cell => cell.Y))
        {
            var (left, right) = (gap + GridCell.Up + GridCell.Left, gap + GridCell.Up + GridCell.Right);
            if (!IsLoose(left) && !IsLoose(right))
                continue;
            var fromLeft = IsLoose(left) && (!IsLoose(right) || Dice.Range(0, 2) == 0);
            grid.Exchange(gap, fromLeft ? left : right);
            return true;
        }
        return false;
    }

    bool IsLoose(GridCell cell) => grid.Contains(cell) && grid[cell].IsLoose;
}
