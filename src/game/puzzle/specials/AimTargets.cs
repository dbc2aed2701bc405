namespace Ribbonfall.Game;

/// <summary>The pieces that a shot may choose, by priority. Successive shots work through the open orders in turn.</summary>
/// <param name="spared">Pieces that must not be chosen for now; the owner keeps the list up to date.</param>
public sealed class AimTargets(OrderSlots orders, List<PieceData> spared)
{
    /// <summary>The priority of a piece that an open order asked for when it was placed.</summary>
    const int Ordered = 10;

    readonly List<PieceData>[] _priorityList = [.. Enumerable.Range(0, Ordered + 1).Select(_ => new List<PieceData>())];

    /// <summary>The order slot that the next shot serves; -1 once every order is met.</summary>
    int aimIndex;

    public void AddPriorityList(PieceData piece)
    {
        if (piece.priority < 1)
            return;
        var isWanted = !piece.goalPiece && orders.Slots.Any(slot => slot.IsOpen && slot.Takes(piece));
        _priorityList[isWanted ? Ordered : piece.priority].Add(piece);
    }

    public void RemovePriorityList(PieceData? piece)
    {
        foreach (var list in _priorityList)
            list.Remove(piece!);
    }

    /// <summary>Takes a target out of the lists, so that no other shot chooses it. Null when there is none.</summary>
    public PieceData? GetTargetFromPriorityList(PieceData piece, PieceData? pairPiece)
    {
        SkipMetOrders();
        RemovePriorityList(piece);
        RemovePriorityList(pairPiece);
        ArrangePriorityList();

        var target = _priorityList.Reverse().Select(Choose).FirstOrDefault(choice => choice is not null);
        RemovePriorityList(target);
        if (aimIndex != -1)
            aimIndex = (aimIndex + 1) % OrderSlots.Count;
        return target;
    }

    void ArrangePriorityList()
    {
        foreach (var list in _priorityList)
            list.RemoveAll(piece => piece.isReservedDestroy());
    }

    void SkipMetOrders()
    {
        if (!orders.Slots.Any(slot => slot.IsOpen))
            aimIndex = -1;
        while (aimIndex != -1 && !orders.Slots[aimIndex].IsOpen)
            aimIndex = (aimIndex + 1) % OrderSlots.Count;
    }

    PieceData? Choose(List<PieceData> list)
    {
        var candidates = list.FindAll(piece => !spared.Contains(piece));
        if (aimIndex != -1 && candidates.Exists(orders.Slots[aimIndex].Takes))
            candidates = candidates.FindAll(orders.Slots[aimIndex].Takes);
        return candidates.Count == 0 ? null : candidates[Dice.Range(0, candidates.Count)];
    }
}
