namespace Ribbonfall.Game;

// From a touch to a selected piece, or to a pair that may be swapped.
public sealed partial class Main
{
    /// <summary>The pictures that mark the selected piece, and one that a shot or an item has chosen.</summary>
    const string _indicator = "selection", Sight = "target";

    public bool _canTransitDiagonally;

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
        else if (!isImmovable(picked) && !isTutorial)
            Select(picked);
    }

    void Select(PieceData piece)
    {
        _FirstObject = piece;
        _currentIndicator = Mark(piece.Cell, _indicator);
        if (isSwitchPieceMode)
            _currentIndicator.Get<Sprite>().Color = new Color(1, 0.2f, 0.2f);
    }

    /// <summary>A piece may be swapped with itself, to no effect.</summary>
    void TrySwap(PieceData first, PieceData second)
    {
        ClearSelection();
        var (across, upright) = (Math.Abs(first.Cell.X - second.Cell.X), Math.Abs(first.Cell.Y - second.Cell.Y));
        var areNeighbours = (_canTransitDiagonally ? Math.Max(across, upright) : across + upright) <= 1;
        if (MayMove(first) && MayMove(second) && areNeighbours && Gimmicks.isSwipeable(first.Cell, second.Cell))
            BeginSwap(first, second);
    }

    bool MayMove(PieceData piece) => !isImmovable(piece) && (!isTutorial || allowSwipePosition(piece));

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
