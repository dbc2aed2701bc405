using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// What a hit does to a piece.
public sealed partial class Main
{
    const float LingerSeconds = 0.1f;

    /// <summary>Destroys, breaks or leaves the piece, as it allows. A special goes off, even if it has before.</summary>
    public void CheckDestroyAndChain(PieceData piece, bool bySpecial)
    {
        if (_nextCreateSpecialPieces.Contains(piece))
            return;
        if (bySpecial ? piece.destroyableBySpecial : piece.destroyableByMatch)
        {
            CreateEmptyObject(piece);
            if (piece.IsSpecial)
                SpecialPieceEffect(piece);
            DestroyPiece(piece);
        }
        else if (bySpecial ? piece.breakableBySpecial : piece.breakableByMatch)
        {
            BreakPiece(piece);
            DestroyPiece(piece);
        }
    }

    /// <summary>Empties the piece's cell and books it, without setting it off.</summary>
    void RemovePiece(PieceData piece, bool animation = true)
    {
        CreateEmptyObject(piece);
        DestroyPiece(piece, animation);
    }

    /// <summary>Books a piece, once: orders, tally, score and the bubble under it.</summary>
    void DestroyPiece(PieceData piece, bool animation = true)
    {
        if (piece.reservedDestroy)
            return;
        piece.reservedDestroy = true;
        Orders.SubtractOrderCount(piece.typeID);
        if (piece.SecondTypeInOrder != -1 && (piece.destroyableByMatch || piece.destroyableBySpecial))
            Orders.SubtractOrderCount(piece.SecondTypeInOrder);
        usePieceList.Count(piece.pieceIDinServer);
        _scoreTotal += piece.AddScore;
        Targets.RemovePriorityList(piece);

        if (animation)
            VanishAnimation(piece);
        if (piece.Splinter is { } splinter)
            Splinters.Burst(Owner, splinter, piece.Cell);
        Play(piece.destroySE);
        piece.Owner.DestroyAfter(LingerSeconds);
        Gimmicks.PopBubble(piece.Cell);
    }

    /// <summary>Puts the piece's next stage, or the piece that it held, into its cell.</summary>
    void BreakPiece(PieceData piece)
    {
        if (piece.reservedDestroy || _arrayOfShapes.CellOf(piece) is not { } cell)
            return;
        if (piece is { IsLockOrIce: true, afterBreakIndex: -1 })
            Orders.SubtractOrderCount(piece.SecondTypeInOrder);
        Place(PieceCatalog.AfterBreak(piece) ?? PieceCatalog.Empty, cell);
        Play(piece.destroySE);
    }

    /// <summary>A block takes one hit from each matched piece beside it. Locks and ice feel only their own match.</summary>
    void CheckAroundBreakablePiece(PieceData piece)
    {
        if (!piece.destroyableByMatch)
            return;
        foreach (var cell in piece.Cell.Neighbours.Where(_arrayOfShapes.Contains))
        {
            if (_arrayOfShapes[cell] is { typeID: -1, breakableByMatch: true } block)
                CheckDestroyAndChain(block, bySpecial: false);
        }
    }

    bool CheckAndRemoveGoalPiece()
    {
        var arrivals = Gimmicks.GetOnGoalPiecePositionList();
        arrivals.ForEach(removeGoalPiece);
        return arrivals.Count > 0;
    }

    void removeGoalPiece(GridCell cell)
    {
        var departing = FlyingCopy(_arrayOfShapes[cell]);
        departing.Transform.TweenScale(1.5f, 0.5f).Eased(Ease.OutBack);
        departing.Transform.TweenLocalPosition(new Vector2(cell.X, 20), 1.5f, delay: 0.5f)
            .Eased(Ease.InQuad).In(Motions).Then(departing.Destroy);
        Splinters.Burst(Owner, "fx_star", cell);
        RemovePiece(_arrayOfShapes[cell], animation: false);
        Play(SE_28);
    }
}
