/*
 * Carries a play from its last turn to a paid continue. GameOver stops the board and raises the
 * count, which picks the price row and goes out with the request. Continue asks the server, and
 * the reply handler adds the turns, takes the diamonds and sets the board going again. The count
 * changes in GameOver alone, so a retry after a failed request costs the same.
 */
using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Running out of turns, and buying more.
public sealed partial class Main
{
    /// <summary>How often the turns have run out in this play.</summary>
    int continueCount;

    SceneObject? continueDialog;

    void GameOver()
    {
        (State, isPlayable) = (PlayState.OutOfTurns, false);
        continueCount++;
        OfferContinue();
        Play(SE_15);
    }

    /// <summary>
    /// Also runs after a failed request, when the earlier dialog may already have closed itself, so
    /// it draws a new one in place of the old.
    /// </summary>
    void OfferContinue()
    {
        continueDialog?.Destroy();
        continueDialog = Root.dialogManager.DrawDialog(
            Template.Load("Prefabs/Dialog/PuzzleContinueDialog"), continueCount, Orders.Progress(_scoreTotal), Continue, GiveUp);
    }

    void Continue()
    {
        if (PuzzleContinueDialog.RowFor(continueCount) is { } row && !ItemShop.CanPayOrOfferShop(row.amount))
            return;
        var parameters = Signed(_stageID);
        parameters["continue_count"] = $"{continueCount}";
        Client.Request("puzzle.continue", parameters, GetSendContinueResult, sslflag: true);
    }

    void GetSendContinueResult(ApiRequestManager.Result result)
    {
        // The state check drops a reply that comes when the play is no longer out of turns. A
        // second reply, for one, cannot add its turns again.
        if (!Client.SucceededOrExplain(result, onOk: OfferContinue) || State != PlayState.OutOfTurns)
            return;
        if (PuzzleContinueDialog.RowFor(continueCount) is { } row)
        {
            turn += row.turn;
            User.ChangeBillingItem(-row.amount);
        }

        (State, settleDue) = (PlayState.Playing, true);
        if (result.Json.List("piece_ids") is { } texts)
            AddRandomPiece([.. texts.SelectMany(text => GrantedPieces($"{text}"))]);
        // Unlike Later, this timer is not in Motions, so the board can settle during the second in
        // which touches are still held off.
        After(1, () => isPlayable = true);
    }

    /// <summary>Server ids joined by "_", where -1 stands for no piece.</summary>
    static IEnumerable<int> GrantedPieces(string text) => text.Split('_', StringSplitOptions.RemoveEmptyEntries)
        .Select(id => int.TryParse(id, out var serverID) ? serverID : throw new BadReplyException("A piece id is no number."))
        .Select(CommonFunc.ConvertPieceIDintoGamePieceID)
        .Where(gameID => gameID != -1 && PieceCatalog.GetPiece(gameID) is not null);
}
