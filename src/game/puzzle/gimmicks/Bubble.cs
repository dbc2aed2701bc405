namespace Ribbonfall.Game;

/// <summary>A cover under a cell's piece, of foam or of cloth. It loses a layer for each piece destroyed on it.</summary>
public sealed class Bubble(int variant) : Component
{
    /// <summary>The variant with one layer less; -1 at the last layer.</summary>
    public int afterBreakIndex => variant % 3 == 0 ? -1 : variant - 1;

    public int gimmickID => OrderCodes.ServerID((int)GimmickManager.GimmickType.TYPE_BUBBLE + variant);

    internal string Splinter => variant < 3 ? "fx_bubble" : "fx_thread_yellow";

    internal static SceneObject Build(int variant, GridCell cell)
    {
        var bubble = new Bubble(variant);
        return BoardArt.Picture(BoardArt.PieceFolder + CommonFunc.GetPieceName(bubble.gimmickID), cell.Position, BoardArt.Bubble)
            .With(bubble);
    }
}
