/*
 * Clears goal pieces from the cells that Gimmicks reports and sends a copy of each flying off;
 * ResolveMatches calls it after clearing matches, and before them for a swap of two other pieces.
 */
using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Goal pieces that have reached their plates.
public sealed partial class Main
{
    bool CheckAndRemoveGoalPiece()
    {
        var arrivals = Gimmicks.GetOnGoalPiecePositionList();
        arrivals.ForEach(removeGoalPiece);
        return arrivals.Count > 0;
    }

    void removeGoalPiece(GridCell cell)
    {
        // Copied before RemovePiece, which empties the cell that both look up.
        var departing = FlyingCopy(_arrayOfShapes[cell]);
        departing.Transform.TweenScale(1.5f, 0.5f).Eased(Ease.OutBack);
        departing.Transform.TweenLocalPosition(new Vector2(cell.X, 20), 1.5f, delay: 0.5f)
            .Eased(Ease.InQuad).In(Motions).Then(departing.Destroy);
        Splinters.Burst(Owner, "fx_star", cell);
        RemovePiece(_arrayOfShapes[cell], animation: false);
        Play(SE_28);
    }
}
