namespace Ribbonfall.Game;

// Bubbles, and the plates that lie hidden under them and under other gimmicks.
public sealed partial class GimmickManager
{
    const float PlateFlightSeconds = 1.1f;

    readonly Dictionary<GridCell, Bubble> _bubbleList = [];
    readonly List<HiddenPlate> _hiddenPlateList = [];

    /// <summary>Whether the cell has a bubble. With the flag, that bubble then loses a layer.</summary>
    public bool isBubble(GridCell cell, bool breakFlag = false)
    {
        if (!_bubbleList.TryGetValue(cell, out var bubble))
            return false;
        if (breakFlag)
            Pop(bubble, cell);
        return true;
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

    void Pop(Bubble bubble, GridCell cell)
    {
        Splinters.Burst(Owner, bubble.Splinter, cell);
        if (bubble.GetAfterBreakIndex() is >= 0 and var thinner)
            Place(BubbleCode + thinner, cell);
        else
            DestroyGimmick(_bubbleList, cell, GimmickType.TYPE_BUBBLE);
    }

    bool IsCovered(GridCell cell) =>
        isBubble(cell) || _wallBoardList.ContainsKey(cell) || _beltConveyorList.ContainsKey(cell) ||
        _goalPlateList.ContainsKey(cell) || _pieceGeneratorList.ContainsKey(cell);

    /// <summary>Uncovers a cell, and answers with the plates that this frees.</summary>
    List<HiddenPlate> CheckHiddenPlate(GridCell cell) => _hiddenPlateList.FindAll(plate => plate.RemovePosition(cell));

    static int GimmickID(Component gimmick) => gimmick.Owner.Get<gimmickData>().GetGimmickID();

    void DestroyGimmick<T>(Dictionary<GridCell, T> list, GridCell cell, GimmickType gimmickType) where T : Component
    {
        foreach (var (plate, id) in CheckHiddenPlate(cell).Select(plate => (plate, GimmickID(plate))))
            Collect(plate, cell).Then(() => main.AddUsePieceList(id));
        main.Orders.SubtractOrderCount((int)gimmickType);
        main.AddUsePieceList(GimmickID(list[cell]));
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
