namespace Ribbonfall.Game;

// What a hit does to a piece.
public sealed partial class Main
{
    const float LingerSeconds = 0.1f;

    /// <summary>Destroys, breaks or leaves the piece, as it allows. A special goes off, even if it has before.</summary>
    public void CheckDestroyAndChain(PieceData piece, bool bySpecial, bool animation = true)
    {
        if (isSpecialPieces(piece, checkNextGenerateSpecialPiece: true))
            return;
        if (bySpecial ? piece.destroyableBySpecial : piece.destroyableByMatch)
        {
            CreateEmptyObject(piece);
            if (piece.IsSpecial)
                SpecialPieceEffect(piece);
            DestroyPiece(piece, animation);
        }
        else if (bySpecial ? piece.breakableBySpecial : piece.breakableByMatch)
        {
            BreakPiece(piece);
            DestroyPiece(piece, animation);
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
        AddUsePieceList(piece.pieceIDinServer);
        _scoreTotal += piece.AddScore;
        Targets.RemovePriorityList(piece);

        if (animation)
            VanishAnimation(piece);
        if (piece.Splinter is { } splinter)
            Splinters.Burst(Owner, splinter, piece.Cell);
        DestroySE(piece);
        piece.Owner.DestroyAfter(LingerSeconds);
        Gimmicks.isBubble(piece.Cell, breakFlag: true);
    }

    /// <summary>Puts the piece's next stage, or the piece that it held, into its cell.</summary>
    void BreakPiece(PieceData piece)
    {
        if (piece.reservedDestroy || _arrayOfShapes.CellOf(piece) is not { } cell)
            return;
        if (piece is { IsLockOrIce: true, afterBreakIndex: -1 })
            Orders.SubtractOrderCount(piece.SecondTypeInOrder);
        Place(PieceCatalog.AfterBreak(piece) ?? PieceCatalog.Empty, cell);
        DestroySE(piece);
    }

    /// <summary>A block takes one hit from each matched piece beside it. Locks and ice feel only their own match.</summary>
    void CheckAroundBreakablePiece(PieceData piece)
    {
        if (!piece.destroyableByMatch)
            return;
        foreach (var cell in piece.Cell.Neighbours.Where(_arrayOfShapes.Contains))
        {
            var neighbour = _arrayOfShapes[cell];
            if (isBreakablePiece(neighbour, bySpecial: false))
                DestroyPiece(neighbour);
        }
    }

    /// <summary>Takes a block out of its cell for a match beside it. True when it did; the block is then to be booked.</summary>
    bool isBreakablePiece(PieceData piece, bool bySpecial)
    {
        if (bySpecial || piece is not { typeID: -1, breakableByMatch: true })
            return false;
        if (piece.destroyableByMatch)
            CreateEmptyObject(piece);
        else
            BreakPiece(piece);
        return true;
    }

    static void DestroySE(PieceData piece) => Play(piece.GetDestroySE());
}
