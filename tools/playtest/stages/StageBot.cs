namespace Ribbonfall.Playtest;

/// <summary>
/// Plays like a casual player: it takes the swap that does most for the orders at once, foresees no cascade and uses no
/// item. It draws no random number, so the game's seed decides a play.
/// </summary>
sealed class StageBot(BoardDriver board)
{
    /// <summary>So many swaps in a row that cost no turn mean that the board ignores them.</summary>
    const int Patience = 10;

    /// <summary>Plays until the stage is cleared, which is true, or the turns have run out.</summary>
    public bool Play()
    {
        var main = board.Rest().Main;
        for (var idle = 0; main.State == Main.PlayState.Playing;)
        {
            var (turn, (from, to)) = (main.turn, Choose());
            board.Swipe(from, to).Rest();
            idle = main.turn == turn ? idle + 1 : 0;
            if (idle == Patience)
                throw new DriverException($"The board does not take the swap of {from} and {to}.");
        }
        return main.State == Main.PlayState.Ended;
    }

    (GridCell From, GridCell To) Choose()
    {
        var judge = new SwapJudge(board.Main);
        var best = Swaps().Select(swap => (Swap: swap, Worth: judge.Worth(swap.From, swap.To)))
            .DefaultIfEmpty().MaxBy(rated => rated.Worth);
        return best.Worth > 0 ? best.Swap : throw new DriverException("The board has come to rest without a move.");
    }

    IEnumerable<(GridCell From, GridCell To)> Swaps() =>
        from cell in board.Grid.Cells
        where board.Grid[cell].IsLoose
        from other in new[] { cell + GridCell.Up, cell + GridCell.Right }
        where board.Grid.Contains(other) && board.Grid[other].IsLoose && board.Main.Gimmicks.isSwipeable(cell, other)
        select (cell, other);
}
