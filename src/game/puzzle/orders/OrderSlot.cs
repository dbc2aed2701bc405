namespace Ribbonfall.Game;

/// <summary>One order, as its slot shows it. A slot that holds none counts as met.</summary>
public sealed class OrderSlot(OrderSlots orders, int index)
{
    /// <summary>The game id that is pictured.</summary>
    public int PieceID { get; internal set; } = -1;

    public bool IsShown { get; internal set; }

    public int Type => orders._orderType[index];
    public int Remaining => orders._orderCount[index];
    public int Full => orders._startOrderCount[index];
    public bool IsOpen => Remaining != 0;

    public bool Takes(PieceData piece) => piece.typeID == Type || piece.SecondTypeInOrder == Type;
}
