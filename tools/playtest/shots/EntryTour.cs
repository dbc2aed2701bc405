/*
 * Photographs the stage entry dialog with several kinds of orders, the purchase dialogs reached
 * from it, and one of these again inside the puzzle scene. It sets each case up by changing the
 * game's loaded tables and user directly, and then has the dialog drawn anew through Reopen. The
 * order of the steps matters, since each starts from the dialogs that the one before left open.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Playtest;

static class EntryTour
{
    [Tour("Entry")]
    static void ShowEntry(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.User.SetCycle_QuestData(new JsonObject { ["next_gift_level"] = 10 });
        // The highest level lies beyond the last stage; her entry borrows the last stage's rules.
        var level = game.User.level.CurrentValue;
        if (!DataManager.m_app_puzzleStageModel.Exists(row => row.id == level))
        {
            // Needs at least one stage in the table, as MaxBy answers null for an empty one.
            var last = DataManager.m_app_puzzleStageModel.MaxBy(row => row.id)!;
            DataManager.m_app_puzzleStageModel.Add(new PuzzleStageDataModel { id = level, turn = last.turn });
        }
        album.Take(game, "PuzzleButton");
        game.Tap("PuzzleButton");
        album.Take(game, "StageStartDialog");

        // None of the second, which offers to buy it.
        game.User.ChangeSupportItem(2, -game.User.supportItemList.Find(item => item.support_item_id == 2)!.num);
        game.User.ChangeSupportItem(3, 11);
        Reopen(game, (9, 12), (20004, 8), (46, 2));
        game.Tap("Item/Item1");
        album.Take(game, "StageStartDialog-items");
        game.Tap("Item2/LockIcon");
        album.Take(game, "BuySupportItemDialog");
        game.Tap("SafeArea/PanelBase/Button_1");

        Reopen(game, (0, 18000), (30001, 120));
        album.Take(game, "StageStartDialog-score");
        // With no life left, the start button below leads to the life purchase instead of into the
        // stage.
        game.User.ChangeAP(0, CommonFunc.Instance.changeDateTime(DataManager.serverDtm));
        game.Tap("StageStartDialog/PanelBase/Button_0");
        album.Take(game, "BuyLifeItemDialog");
        game.Tap("SafeArea/PanelBase/Button_1");

        game.GoTo(MySceneManager.Scene.Puzzle);
        game.Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/BuySupportItemDialog"), OnBuy: null, OnClose: null, 102);
        album.Take(game, "BuySupportItemDialog-puzzle");
    }

    /// <summary>
    /// Needs the entry dialog open with nothing over it, and leaves it open again. The old orders
    /// of the player's stage are removed first, or they would be shown along with the new ones.
    /// </summary>
    static void Reopen(GameDriver game, params (int Piece, int Count)[] orders)
    {
        game.Tap("StageStartDialog/PanelBase/CloseButton");
        var stage = game.User.level.CurrentValue;
        DataManager.m_app_puzzleOrderDataModel.RemoveAll(row => row.stage_id == stage);
        DataManager.m_app_puzzleOrderDataModel.AddRange(
            orders.Select(order => new PuzzleOrderDataModel { stage_id = stage, param_1 = order.Piece, param_2 = order.Count }));
        game.Tap("PuzzleButton");
    }
}
