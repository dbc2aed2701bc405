namespace Ribbonfall.Game;

/// <summary>A cover under a cell's piece, of foam or of cloth. It loses a layer for each piece destroyed on it.</summary>
public sealed class Bubble(int variant) : Component
{
    /// <summary>The variant with one layer less; -1 at the last layer.</summary>
    public int afterBreakIndex => variant % 3 == 0 ? -1 : variant - 1;

    internal string Splinter => variant < 3 ? "fx_bubble" : "fx_thread_yellow";

    public int GetAfterBreakIndex() => afterBreakIndex;

    public bool isBubble(GridCell cell) => Transform.LocalPosition == cell.Position;

    internal static SceneObject Build(int variant, GridCell cell)
    {
        var data = gimmickData.Of(GimmickManager.GimmickType.TYPE_BUBBLE, variant);
        var picture = BoardArt.PieceFolder + CommonFunc.GetPieceName(data.GetGimmickID());
        return BoardArt.Picture(picture, cell.Position, BoardArt.Bubble).With(new Bubble(variant)).With(data);
    }
}
