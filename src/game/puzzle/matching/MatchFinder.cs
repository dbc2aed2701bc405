namespace Ribbonfall.Game;

/// <summary>Joins runs of two or more into groups. A match takes its whole group, stray pairs included.</summary>
public static class MatchFinder
{
    public static bool HasMatch(PieceGrid grid) => NewFindMatch(grid).Exists(group => MatchShape.Of(group).IsMatch);

    /// <summary>Every set of runs that share cells, match or not. Groups and members are in the order of clearing.</summary>
    public static List<List<GridCell>> NewFindMatch(PieceGrid grid)
    {
        List<List<GridCell>> groups = [];
        foreach (var cell in grid.Cells)
        {
            if (RunLength(grid, cell, GridCell.Up) is > 1 and var length)
                Join(groups, cell, GridCell.Up, length);
        }
        for (var y = 0; y < grid.Height; y++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                // Even a run of one sends the group that holds its cell to the end of the list.
                var cell = new GridCell(x, y);
                var length = RunLength(grid, cell, GridCell.Right);
                if (length > 1 || (length == 1 && IndexOf(groups, cell) >= 0))
                    Join(groups, cell, GridCell.Right, length);
            }
        }
        return groups;
    }

    static int RunLength(PieceGrid grid, GridCell start, GridCell step)
    {
        if (grid[start] is { typeID: -1 } or { goalPiece: true })
            return 0;
        var length = 1;
        for (var cell = start + step; grid.Contains(cell) && grid[cell].typeID == grid[start].typeID; cell += step)
            length++;
        return length;
    }

    static void Join(List<List<GridCell>> groups, GridCell start, GridCell step, int length)
    {
        List<GridCell> joined = [];
        for (var cell = start; length > 0; cell += step, length--)
        {
            if (IndexOf(groups, cell) is >= 0 and var index)
            {
                joined.AddRange(groups[index]);
                groups.RemoveAt(index);
            }
            if (!joined.Contains(cell))
                joined.Add(cell);
        }
        groups.Add(joined);
    }

    static int IndexOf(List<List<GridCell>> groups, GridCell cell) => groups.FindIndex(group => group.Contains(cell));
}
