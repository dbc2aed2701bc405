/*
 * Follows the way from the home scene into a stage: the start dialog, the choice of items, the
 * cost in life, the purchases offered when something is short, and the tutorial's guidance. The
 * constructor logs a ready-made user in, so each test begins on the home scene with its own world.
 * Tests tap through the dialogs and compare the user's counts with the requests on the wire. Send
 * talks to the server directly, without a dialog.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game.Tests;

public sealed class StageEntryTests : IDisposable
{
    /// <summary>
    /// Button_0 occurs in more than one dialog, so the paths name enough parents to tell them
    /// apart.
    /// </summary>
    const string Play = "StageStartDialog/PanelBase/Button_0", Close = "StageStartDialog/PanelBase/CloseButton";
    const string Buy = "SafeArea/PanelBase/Button_0";

    readonly World world = new();
    readonly GameDriver game;

    public StageEntryTests() => game = world.StartReadyMade().LogIn();

    /// <summary>
    /// Reads the present balance at each use, so a value to compare with has to be worked out
    /// before the purchase.
    /// </summary>
    int Diamonds => game.User.haveBillingItem.CurrentValue;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_start_takes_a_life_and_the_chosen_items_and_leaves_a_key_that_the_server_accepts()
    {
        var (stage, held) = (game.User.level.CurrentValue, new[] { Count(1), Count(2), Count(3) });
        game.Tap("PuzzleButton");
        game.Tap("Item/Item2");
        // Closing the dialog must drop the choice of item 2, which is missing from the request
        // below.
        game.Tap(Close);
        game.Tap("PuzzleButton");
        // Item 1 is chosen, dropped and chosen again. It therefore ends up behind item 3, and the
        // request says 3,1.
        foreach (var item in new[] { 1, 3, 1, 1 })
            game.Tap($"Item/Item{item}");
        Assert.Equal($"ステージ {stage}", game.TextOf("StageBase/Stage"));
        game.Tap(Play);
        game.WaitFor(MySceneManager.Scene.Puzzle);

        Assert.Equal("3,1", game.Wire.Last("puzzle.start")["support_item_ids"]);
        Assert.Equal([held[0] - 1, held[1], held[2] - 1], new[] { Count(1), Count(2), Count(3) });
        Assert.Equal((4, stage, false), (game.User.nowAp.CurrentValue, Device.Preferences.GetInt("stageID"), Main.unlimitedAP));
        Assert.False(game.Has("SettingStageDialog"));

        // The token is built from the key that the start has stored and from the stage. The
        // server's code 0 shows that the key belongs to this start.
        var token = CommonFunc.GetHash($"{Device.Preferences.GetString("key")}_{stage}_{AppDefine.SALT}");
        var code = Send("puzzle.continue", new() { ["stage_id"] = $"{stage}", ["continue_count"] = "1", ["token"] = token });
        Assert.Equal(0, code);
    }

    [Fact]
    public void A_missing_stage_and_a_refused_start_end_the_entry_and_take_nothing()
    {
        SettingStageDialog.StartStage(9999);
        Assert.Equal("ステージ情報を取得できませんでした。", game.Ok());
        Assert.Empty(game.Dialogs);

        var held = Count(1);
        // Item 1 is chosen when the refusal arrives, and its count must stay as it was.
        game.Wire.Next("puzzle.start", Faults.Code(32));
        game.Tap("PuzzleButton");
        game.Tap("Item/Item1");
        game.Tap(Play);
        Assert.Equal("ライフが足りません。", game.Ok());
        Assert.Empty(game.Dialogs);
        Assert.Equal(held, Count(1));
    }

    [Fact]
    public void Orders_show_their_pictures_and_a_score_target_leaves_room_for_one()
    {
        (int[] Pieces, int[] Shown, bool Score)[] stages =
        [
            ([9, 20001, 30001], [9, 20001, 30001], false), ([46], [46], false),
            ([0, 16], [16], true), ([16, 2], [16], true), ([0], [], true),
        ];
        // The ids 0 and 2 both mean a score target here. It shows a score board in place of a
        // picture, wherever it stands in the list, and leaves one picture at most.
        foreach (var (pieces, shown, score) in stages)
        {
            DataManager.m_app_puzzleOrderDataModel =
                [.. pieces.Select(piece => new PuzzleOrderDataModel { stage_id = 1, param_1 = piece, param_2 = 20 })];
            SettingStageDialog.StartStage(1);

            var pictures = game.Find("PanelBase/Order").Children.Where(slot => slot.Active && slot.Name.StartsWith("Order"))
                .Select(slot => slot.Find<Image>("Picture").Texture);
            var expected = shown.Select(piece => Assets.App.Texture("Image/GUI/Piece/" + CommonFunc.GetPieceName(piece)));
            Assert.Equal(expected, pictures);
            Assert.Equal(score, game.Has("Order/ScoreBoard"));
            // Without this the next case would find the pictures of the dialog before it.
            game.Root.dialogManager.ClearAllDialog();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_life_it_is_offered_and_paid_for_once(bool replyHasBalance)
    {
        SpendAllLife();
        var left = Diamonds - ItemShop.ProductOf(200)!.price;
        // With a balance in the reply the price must not be taken off a second time; without one
        // the client has to take it off itself. Both cases end at the same number.
        if (!replyHasBalance)
            game.Wire.Next("shop.buy", Faults.Edited(reply => reply.Remove("money_0")));

        game.Tap("PuzzleButton");
        game.Tap(Play);
        game.Tap(Buy);

        Assert.Equal("ライフを回復しました。", game.Ok());
        Assert.Equal((5, left), (game.User.nowAp.CurrentValue, Diamonds));
        // This holds only because SpendAllLife empties the log of its own starts.
        Assert.DoesNotContain("puzzle.start", game.Wire.Commands);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void Unlimited_life_starts_a_stage_with_none_left()
    {
        var end = CommonFunc.Instance.changeDateTime(DataManager.serverDtm.AddHours(1));
        game.User.ChangeAP(0, CommonFunc.Instance.changeDateTime(DataManager.serverDtm));
        game.User.ChangeAPInfinity(end);
        // The end of the unlimited time is set on the user and written into the reply as well, so
        // that the start does not contradict it.
        game.Wire.Next("puzzle.start", Faults.Edited(reply => reply["ap_unlimited_ed_dttm"] = end));

        game.Tap("PuzzleButton");
        game.Tap(Play);
        game.WaitFor(MySceneManager.Scene.Puzzle);

        Assert.True(Main.unlimitedAP);
        Assert.Null(game.Wire.Last("puzzle.start")["support_item_ids"]);
    }

    [Fact]
    public void An_item_that_has_run_out_is_bought_and_chosen_unless_the_diamonds_are_short()
    {
        game.User.ChangeSupportItem(2, -Count(2));
        // Brings the balance to one diamond below the price, whatever it was before. The single
        // diamond added later makes it exact, and the purchase ends at 0.
        game.User.ChangeBillingItem(ItemShop.ProductOf(2)!.price - 1 - Diamonds);
        game.Tap("PuzzleButton");
        game.Tap("Item2/LockIcon");
        Assert.False(game.Has("BuySupportItemDialog/SafeArea/DiaView"));
        game.Tap(Buy);
        Assert.Equal("ダイヤが不足してます。\n購入しますか？", game.Yes());
        Assert.DoesNotContain("shop.buy", game.Wire.Commands);
        game.Find("ShopDialog").Destroy();

        game.User.ChangeBillingItem(1);
        game.Tap("Item2/LockIcon");
        game.Tap(Buy);
        Assert.Equal("アイテムを購入しました。", game.Ok());
        Assert.Equal((1, 0), (Count(2), Diamonds));
        // The bought item is chosen without another tap, so the next tap on it takes the choice
        // back.
        Assert.Equal([2], StageStartDialogView.SelectedItemIDList);

        game.Tap("Item/Item2");
        Assert.Empty(StageStartDialogView.SelectedItemIDList);
    }

    [Fact]
    public void In_the_tutorial_only_play_answers_and_its_reply_reports_the_step()
    {
        game.User.tutorial_id = 5;
        game.Wire.Next("user.set_tutorial", Faults.Silence);
        game.Root.tutorialManager.GoAnyScene(MySceneManager.Scene.Puzzle);
        Assert.True(game.Has("PuzzleButton/" + TutorialArrow.InstanceName));
        game.Tap("PuzzleButton");
        game.Tap("Item/Item1");
        Assert.False(game.Find<Button>(Close).Interactable || game.Find<Button>("PuzzleButton").Interactable);
        Assert.True(game.Has("Button_0/TutorialArrow"));
        Assert.False(game.Has("PuzzleButton/" + TutorialArrow.InstanceName));
        game.Tap(Play);

        game.Until(() => game.Wire.Commands.Contains("user.set_tutorial"));
        // The tap on item 1 had no effect, so no items are sent.
        Assert.Null(game.Wire.Last("puzzle.start")["support_item_ids"]);
        // The report of the step has had no answer, and the scene has not changed yet.
        Assert.True(game.IsShowing(MySceneManager.Scene.Home));
    }

    [Fact]
    public void The_gauge_fills_towards_a_chest_and_a_waiting_chest_shakes()
    {
        var (gauge, present) = (game.Find<Image>("Image_2/Gage"), game.Find("PuzzleButton/Icon"));
        game.User.ChangeLevel(14);
        (string State, float Fill, bool Shakes, bool Opens)[] states =
        [
            ("""{"next_gift_level": 20, "gifts": [{"cycle_id": 1, "level": 10}]}""", 1, true, true),
            ("""{"next_gift_level": 20}""", 0.3f, false, true),
            ("""{"next_gift_level": 10}""", 1, false, false),
        ];
        // At level 14 a waiting gift fills the gauge and shakes the chest. With none waiting the
        // gauge fills towards level 20. A next gift level of 10 is already passed, so the gauge is
        // full, the chest is hidden and a tap opens nothing.
        foreach (var (state, fill, shakes, opens) in states)
        {
            game.User.SetCycle_QuestData(JsonNode.Parse(state)!.AsObject());
            game.Wait(0.6);
            Assert.Equal((fill, shakes, opens), (gauge.FillAmount, present.Transform.Rotation != 0, present.Active));
            game.Tap("PuzzleButton/Image_2");
            Assert.Equal(opens ? ["CycleGiftDialog"] : [], game.Dialogs.Select(dialog => dialog.Owner.Name));
            game.Root.dialogManager.ClearAllDialog();
        }
    }

    int Count(int itemID) => game.User.supportItemList.Single(item => item.support_item_id == itemID).num;

    /// <summary>
    /// Uses real start requests instead of changing the user's count, so the server has no life
    /// left either. The loop ends because Send applies each reply to the user. The log is emptied
    /// so that later checks see only their own requests.
    /// </summary>
    void SpendAllLife()
    {
        while (game.User.nowAp.CurrentValue > 0)
            Assert.Equal(0, Send("puzzle.start", new() { ["stage_id"] = "1" }));
        game.Wire.Forget();
    }

    /// <summary>
    /// Runs the game until the reply is there, since the request answers through a callback. The
    /// reply is applied to the user before its code is returned, so counts are up to date
    /// afterwards; 0 means accepted.
    /// </summary>
    int Send(string api, Dictionary<string, string> parameters)
    {
        JsonObject? reply = null;
        ApiRequestManager.Instance.Request(api, parameters, result => reply = result.Json, sslflag: true);
        game.Until(() => reply is not null);
        game.User.SetUserData(reply!);
        return reply!.Int("res_code");
    }
}
