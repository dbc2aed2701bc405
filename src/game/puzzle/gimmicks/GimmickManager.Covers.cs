namespace Ribbonfall.Game;

// Bubbles, and the plates that lie hidden under them and under other gimmicks.
public sealed partial class GimmickManager
{
    const float PlateFlightSeconds = 1.1f;

    readonly Dictionary<GridCell, Bubble> _bubbleList = [];
    readonly List<HiddenPlate> _hiddenPlateList = [];

    public bool isBubble(GridCell cell) => _bubbleList.ContainsKey(cell);

    /// <summary>Takes a layer off the cell's bubble, if it has one.</summary>
    public void PopBubble(GridCell cell)
    {
        if (!_bubbleList.TryGetValue(cell, out var bubble))
            return;
        Splinters.Burst(Owner, bubble.Splinter, cell);
        if (bubble.afterBreakIndex == -1)
            DestroyGimmick(_bubbleList, cell, GimmickType.TYPE_BUBBLE, bubble.gimmickID);
        else
            Place(BubbleCode + bubble.afterBreakIndex, cell);
    }

    /// <summary>At the start, uncovers the cells that carry no gimmick. A plate that is found so is not tallied.</summary>
    public void CheckOnHiddenPlate()
    {
        var cells = GridCell.Area(0, Main._gridWidth - 1, 0, Main._gridHeight)
            .OrderBy(cell => cell.X).ThenByDescending(cell => cell.Y);
        foreach (var cell in cells.Where(cell => !IsCovered(cell)))
        {
            foreach (var plate in CheckHiddenPlate(cell))
            {
                Collect(plate, cell);
                SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_31);
            }
        }
    }

    bool IsCovered(GridCell cell) =>
        isBubble(cell) || _wallBoardList.ContainsKey(cell) || _beltConveyorList.ContainsKey(cell) ||
        _goalPlateList.Contains(cell) || _pieceGeneratorList.ContainsKey(cell);

    /// <summary>Uncovers a cell, and answers with the plates that this frees.</summary>
    List<HiddenPlate> CheckHiddenPlate(GridCell cell) => _hiddenPlateList.FindAll(plate => plate.RemovePosition(cell));

    void DestroyGimmick<T>(Dictionary<GridCell, T> list, GridCell cell, GimmickType gimmickType, int gimmickID)
        where T : Component
    {
        foreach (var plate in CheckHiddenPlate(cell))
            Collect(plate, cell).Then(() => main.usePieceList.Count(plate.gimmickID));
        main.Orders.SubtractOrderCount((int)gimmickType);
        main.usePieceList.Count(gimmickID);
        list[cell].Owner.Destroy();
        list.Remove(cell);
    }

    /// <summary>It counts as its flight ends, and so before the board settles.</summary>
    Motion Collect(HiddenPlate plate, GridCell lastCell)
    {
        plate.Transform.LocalDepth = BoardArt.Flying;
        plate.Transform.TweenScale(0, 0.3f, delay: PlateFlightSeconds - 0.3f).Eased(Ease.InBack);
        Splinters.Burst(Owner, "fx_star", lastCell);
        return plate.Transform.TweenLocalPosition((lastCell + GridCell.Up).Position, PlateFlightSeconds)
            .Eased(Ease.OutQuart).In(main.Motions)
            .Then(() => main.Orders.SubtractOrderCount(PlateCode)).Then(plate.Owner.Destroy);
    }
}
