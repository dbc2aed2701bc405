/*
 * Checks what happens between a stage's text and a board that can be played. Bad text or a missing
 * bundle must end in a message and the way home, while good data must give the right orders,
 * pictures and tips. Some tests parse text directly, and others open a board through BoardDriver
 * or Play. Tables of DataManager are replaced before the board opens, because loading reads them.
 */
using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class StageLoadingTests : BoardTest
{
    [Fact]
    public void A_malformed_text_is_refused()
    {
        // The comma after the orders, and the comma and line break after the whole text, must both
        // be accepted.
        var good = $"{new StageSketch(20, "1,30,").Rows("RY").Refilled()}";
        Assert.NotNull(StageText.Parse(good + ",\n", 9, 11));
        // In turn: missing sections, a stray letter, a cut end, too few cells, a word for a
        // number, and unknown codes for an order, a piece and a gimmick. The last one starts with
        // a number too large for an int.
        string[] texts =
        [
            "", "20@1,30", "x" + good, good[..^10], "20@1,30@1,2,3",
            good.Replace("1,30", "1,thirty"), good.Replace("1,30", "50,3"),
            $"{new StageSketch().Put(0, 0, 50)}", $"{new StageSketch().Gimmick(0, 0, 10104)}", "99999999999" + good,
        ];

        Assert.All(texts, text => Assert.Null(StageText.Parse(text, 9, 11)));
    }

    [Theory]
    [InlineData("20@1,30", 0)]
    [InlineData(null, 9999)]
    [InlineData(null, 101)]
    public void A_stage_that_cannot_be_loaded_says_so_and_goes_home(string? text, int bundleID)
    {
        // The shipped stages end at 50, so no bundle has a text for stage 60. The first case has a
        // text, but one without its cells.
        DataManager.m_app_puzzleStageModel = [new PuzzleStageDataModel { id = 60, asset_bundle_id = bundleID }];

        var board = BoardDriver.Open(game, text, stageID: 60);

        Assert.Equal("ステージデータが不正です", game.Ok());
        Assert.Equal(Main.PlayState.Loading, board.Main.State);
        game.WaitFor(MySceneManager.Scene.Home);
        Assert.DoesNotContain("puzzle.result", game.Wire.Commands);
    }

    [Fact]
    public void A_stage_that_is_not_shipped_becomes_stage_one()
    {
        var board = BoardDriver.Open(game, null, stageID: 999).Rest();

        Assert.Equal("ステージ1", game.TextOf("StageBase/Stage"));
        Assert.NotEmpty(board.Moves);
    }

    [Fact]
    public void Every_kind_of_order_row_keeps_its_picture_and_its_type_on_the_board()
    {
        (int ServerID, int Type)[] kinds =
        [
            (16, 1), (5, 110), (6, 140), (9, 170), (14, 200), (46, 90), (1100, 1000), (1300, 1300),
            (10033, 10200), (20001, 20000), (20006, 20000), (30002, 30000), (30004, 30000),
        ];
        Assert.All(kinds, kind =>
        {
            // SetOrder turns the server's row into Main.orderText, which is then handed to Parse
            // to be used for the orders of the sketch.
            Main.SetOrder([new PuzzleOrderDataModel { param_1 = kind.ServerID, param_2 = 4 }]);
            var orders = new OrderSlots();
            orders.SetClearConditions(StageText.Parse($"{new StageSketch()}", 9, 11, Main.orderText)!.Orders);

            Assert.Equal(kind.Type, orders.Slots[0].Type);
            // An order reports its code, what remains and its full count. Bubble order 30004 is
            // the exception that reports 30003 and not its type.
            Assert.Equal([kind.ServerID == 30004 ? 30003 : kind.Type, 4, 4], orders.Progress(score: 0));
            Assert.Same(CommonFunc.GetPieceImage(kind.ServerID, byIDInGame: false), OrderCodes.Picture(orders.Slots[0].PieceID));
            Assert.StartsWith("pz_", OrderCodes.Picture(kind.Type).Name);
        });
    }

    /// <summary>
    /// Codes 1, 2 and 3 report as 0, 1 and 2. The score target comes last as -1 and counts up from
    /// 0. Two orders beside it are still reported, but neither is shown. In the last case the
    /// unknown code -1 goes with its count 5, and the 8 without a partner is dropped.
    /// </summary>
    [Theory]
    [InlineData("9,3000,2,20", "1,20,20,-1,0,3000", 1)]
    [InlineData("1,10,2,10,9,3000", "0,10,10,1,10,10,-1,0,3000", 0)]
    [InlineData("-1,5,3,7,8", "2,7,7", 1)]
    public void A_score_target_leaves_room_for_one_order(string pairs, string progress, int shown)
    {
        var orders = BoardDriver.Open(game, $"{new StageSketch(orders: pairs)}").Main.Orders;

        Assert.Equal((progress, shown), (string.Join(',', orders.Progress(0)), orders.Slots.Count(slot => slot.IsShown)));
    }

    [Fact]
    public void A_tip_holds_the_board_until_it_is_closed()
    {
        DataManager.m_app_puzzleTipsDataModel = [new PuzzleTipsDataModel { stage_id = 7, image_path = "tip_box.png" }];
        var board = BoardDriver.Open(game, $"{new StageSketch().Rows("RRR")}", stageID: 7);
        game.Wait(2);
        // The three red pieces would clear by themselves, so their staying shows that the board is
        // held.
        Assert.Equal("RRR", Corner(board, 3, 1));
        Assert.NotNull(game.Find<Image>("tipsImage").Texture);

        game.Tap("PanelBase/Button_1");

        Assert.Equal("...", Corner(board.Rest(), 3, 1));
    }

    [Fact]
    public void The_tutorial_allows_only_the_guided_swap_and_hears_of_it()
    {
        game.User.tutorial_id = 15;
        var board = Play(new StageSketch().Rows("GGBG").Put(2, 9, Red, Red, Yellow, Red));
        Assert.Same(board.Main, game.Root.tutorialManager.puzzleMain);
        board.Main.SetAllowSwipePositionList(15);
        board.Main.isPlayable = true;
        game.Wire.Next("user.set_tutorial", Faults.Silence);

        // The swipe at the bottom would match three green pieces, but step 15 does not allow it.
        // Tapping the guided cells one after the other does not play the move either, so all 10
        // turns are left.
        board.Swipe(3, 0, Left).Rest().Tap(5, 9).Tap(4, 9).Rest();
        Assert.Equal((10, 2), (board.Main.turn, game.All("ArrowAnchor").Count));
        board.Swipe(5, 9, Left).Rest();
        game.Step();

        Assert.Equal((9, 0), (board.Main.turn, game.All("ArrowAnchor").Count));
        Assert.Equal("15", game.Wire.Last("user.set_tutorial")["id"]);
    }
}
