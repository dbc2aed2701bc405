namespace Ribbonfall.Game;

// From a touch to a selected piece, or to a pair that may be swapped.
public sealed partial class Main
{
    /// <summary>The selected piece, and its partner from the start of their swap until it is resolved.</summary>
    PieceData? _FirstObject, _SecondObject;

    SceneObject? _currentIndicator;

    void Touch(PieceData picked, Direction direction)
    {
        if (isDeleteRandomPieceMode)
            DeleteRandomPieceMode(RandomItemPieces);
        else if (_FirstObject is { } selected)
            TrySwap(selected, picked);
        else if (isSelectPieceMode && picked is { destroyableByMatch: true, destroyableBySpecial: true })
            KnockOut(picked);
        else if (NeighbourOf(picked, direction) is { } partner)
            TrySwap(picked, partner);
        else if (picked.canFall && !isTutorial)
            Select(picked);
    }

    void Select(PieceData piece)
    {
        _FirstObject = piece;
        _currentIndicator = Mark(piece.Cell, "selection");
        if (isSwitchPieceMode)
            _currentIndicator.Get<Sprite>().Color = new Color(1, 0.2f, 0.2f);
    }

    /// <summary>A piece may be swapped with itself, to no effect. No swap is diagonal.</summary>
    void TrySwap(PieceData first, PieceData second)
    {
        ClearSelection();
        var apart = first.Cell - second.Cell;
        if (MayMove(first) && MayMove(second) && Math.Abs(apart.X) + Math.Abs(apart.Y) <= 1 &&
            Gimmicks.isSwipeable(first.Cell, second.Cell))
            BeginSwap(first, second);
    }

    bool MayMove(PieceData piece) => piece.canFall && (!isTutorial || allowSwipePosition(piece));

    void ClearSelection()
    {
        _currentIndicator?.Destroy();
        (_FirstObject, _SecondObject, _currentIndicator) = (null, null, null);
    }

    /// <summary>A picture that lands on a cell, in front of its piece.</summary>
    SceneObject Mark(GridCell cell, string picture)
    {
        var mark = Owner.AddChild(BoardArt.Picture(BoardArt.Folder + picture, cell.Position, BoardArt.Mark).Scaled(1.4f));
        mark.Transform.TweenScale(1.05f, 0.15f);
        return mark;
    }
}
