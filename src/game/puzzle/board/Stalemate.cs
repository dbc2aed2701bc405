namespace Ribbonfall.Game;

/// <summary>Finds the swaps that match, and a new arrangement when there is none. The grid is only read.</summary>
/// <param name="isSwipeable">Whether no wall parts two neighbouring cells.</param>
public sealed class Stalemate(Func<GridCell, GridCell, bool> isSwipeable)
{
    const int ShuffleAttempts = 100;

    /// <summary>Swaps that only set off a rainbow or a combination are not among them.</summary>
    public IEnumerable<(GridCell From, GridCell To)> PossibleMoves(PieceGrid grid)
    {
        var trial = grid.Copy();
        foreach (var from in grid.Cells.Where(cell => grid[cell].IsLoose))
        {
            foreach (var to in new[] { from + GridCell.Up, from + GridCell.Right })
            {
                if (!grid.Contains(to) || !grid[to].IsLoose || !isSwipeable(from, to))
                    continue;
                trial.Exchange(from, to);
                var matches = MatchFinder.HasMatch(trial);
                trial.Exchange(from, to);
                if (matches)
                    yield return (from, to);
            }
        }
    }

    /// <summary>A board without three of any colour is no stalemate, since no shuffle could help it.</summary>
    public bool CheckStalemate(PieceGrid grid) =>
        !MatchFinder.HasMatch(grid) && !PossibleMoves(grid).Any() &&
        grid.Pieces.Where(piece => piece.HasColor).CountBy(piece => piece.typeID).Any(color => color.Value >= 3);

    /// <summary>An arrangement with a move and no ready match; failing that, the last one tried.</summary>
    /// <param name="isHopeless">Not one of the arrangements tried had a move or a match.</param>
    public PieceGrid FindArrangement(PieceGrid grid, out bool isHopeless)
    {
        isHopeless = true;
        for (var attempt = 1; ; attempt++)
        {
            var candidate = ShuffleArray(grid);
            var isStuck = CheckStalemate(candidate);
            isHopeless &= isStuck;
            if (attempt == ShuffleAttempts || (!isStuck && !MatchFinder.HasMatch(candidate)))
                return candidate;
        }
    }

    public static PieceGrid ShuffleArray(PieceGrid grid)
    {
        var candidate = grid.Copy();
        var cells = grid.Cells.Where(cell => grid[cell] is { IsLoose: true, SecondTypeInOrder: -1, goalPiece: false }).ToList();
        for (var i = 0; i < cells.Count; i++)
            candidate.Exchange(cells[i], cells[Dice.Range(i, cells.Count)]);
        return candidate;
    }
}
