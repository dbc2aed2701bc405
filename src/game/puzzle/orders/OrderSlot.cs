namespace Ribbonfall.Game;

/// <summary>One order. A slot that holds none counts as met.</summary>
public sealed class OrderSlot
{
    /// <summary>The game id that is pictured.</summary>
    public int PieceID { get; internal set; } = -1;

    public int Type { get; internal set; } = -1;
    public int Remaining { get; internal set; }
    public int Full { get; internal set; }
    public bool IsShown { get; internal set; }

    public bool IsOpen => Remaining != 0;

    public bool Takes(PieceData piece) => piece.typeID == Type || piece.SecondTypeInOrder == Type;
}
