/*
 * Covers how a stage ends: by a clear, by running out of turns, or by giving up. LastMove brings a
 * board to the end of its only turn, and its orders decide whether a clear or the continue dialog
 * follows. Replies are queued on the wire before the tap that sends the request, and the requests
 * are read back from its log.
 */
using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class StageEndTests : BoardTest
{
    const int Refused = 1;

    /// <summary>
    /// The swipe lines up three red pieces for 30 points and uses the only turn. Orders of three
    /// red and 30 points are thus met, while an order of 20 red is left at 3 and leads to the
    /// continue dialog.
    /// </summary>
    BoardDriver LastMove(string orders) =>
        Play(new StageSketch(turns: 1, orders).Rows("G#B#P/#####/RRYR")).Swipe(3, 0, Left).Rest();

    int Results => game.Wire.Commands.Count(command => command == "puzzle.result");

    [Fact]
    public void A_clear_on_the_last_turn_sends_one_result_whatever_is_pressed_and_goes_home()
    {
        Accept("puzzle.result", ""","next_stage_id":4""");
        var board = LastMove("1,3,9,30");

        // The stage is already cleared, so none of these three may open a dialog or send a second
        // result.
        game.Tap(game.Find("PauseButton"));
        board.Main.Pause();
        board.Main.GiveUp();
        Assert.Empty(game.Dialogs);
        game.WaitFor(MySceneManager.Scene.Home);

        var sent = game.Wire.Last("puzzle.result");
        Assert.Equal(("1", "30", "15", "3", ""),
            (sent["is_clear"], sent["score"], sent["use_pieces_key"], sent["use_pieces_value"], sent["make_pieces_key"]));
        Assert.Equal((1, 4), (Results, game.User.level.CurrentValue));
    }

    [Fact]
    public void A_continue_costs_diamonds_and_brings_turns_and_pieces()
    {
        var board = LastMove("1,20");
        Assert.Equal(CommonFunc.ConvertSpriteText("3", "Pink") + CommonFunc.ConvertSpriteText("/20"),
            game.TextOf("Order1/Count"));
        Accept("puzzle.continue", ""","piece_ids":["40_41","-1"]""");

        game.Tap("PanelBase/Button_0");
        game.Until(() => board.Main.isPlayable);
        board.Rest();

        Assert.Equal((5, 1110), (board.Main.turn, game.User.haveBillingItem.CurrentValue));
        Assert.Equal("1", game.Wire.Last("puzzle.continue")["continue_count"]);
        // The two ids joined in the first entry of the reply arrive as two big bombs, and the -1
        // adds none.
        Assert.Equal([BigBomb + Red, BigBomb + Yellow], board.Grid.Pieces.Where(piece => piece.IsSpecial).Select(IdOf));
    }

    [Fact]
    public void A_continue_that_is_refused_or_too_dear_is_offered_again_and_pausing_gives_no_turns()
    {
        var board = LastMove("1,20");
        game.Wire.Next("puzzle.continue", Faults.Code(Refused));
        game.Tap("PanelBase/Button_0");
        game.Ok();
        board.Main.Pause();
        game.Wait(1);
        Assert.IsType<PuzzleContinueDialog>(Assert.Single(game.Dialogs));

        // A continue leaves 1110 of the starting diamonds, so taking away 1111 leaves one less
        // than its price.
        game.User.ChangeBillingItem(-1111);
        game.Tap("PanelBase/Button_0");
        Assert.Equal("ダイヤが不足してます。\n購入しますか？", game.No());

        Assert.IsType<PuzzleContinueDialog>(Assert.Single(game.Dialogs));
        Assert.Equal((0, false), (board.Main.turn, board.Main.isPlayable));
        // This one request is the refused one; the press without enough diamonds sends nothing.
        Assert.Single(game.Wire.Commands, "puzzle.continue");
    }

    [Fact]
    public void The_diamonds_for_a_continue_are_bought_without_leaving_the_play()
    {
        var board = LastMove("1,20");
        game.User.ChangeBillingItem(-1200);
        game.Tap("PanelBase/Button_0");
        game.Yes();
        // The shop needs time to fill and open. The second pack must exist and answer to a tap
        // before it is chosen.
        game.Until(() => game.All("BillingItem") is [_, var pack, ..] && Headless.CanTap(pack));
        game.Tap(game.All("BillingItem")[1]);
        game.Yes();
        game.Ok();
        game.Tap("ShopDialog/PanelBase/CloseButton");

        Accept("puzzle.continue");
        game.Tap("PuzzleContinueDialog/PanelBase/Button_0");
        game.Until(() => board.Main.isPlayable);
        // Taking away 1200 leaves 90 less than a continue costs. The pack brings 120, which pays
        // for it and leaves 30.
        Assert.Equal((5, 30), (board.Main.turn, game.User.haveBillingItem.CurrentValue));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Giving_up_costs_a_life_unless_life_is_unlimited_and_a_refused_result_still_goes_home(bool unlimited, int life)
    {
        Play(new StageSketch().Rows("RRYR"));
        Main.unlimitedAP = unlimited;
        game.Wire.Next("puzzle.result", Faults.Code(Refused));

        game.Tap("PauseButton");
        game.Tap("PanelBase/Button_0");
        game.Ok();
        Assert.Equal(life, game.User.nowAp.CurrentValue);
        game.WaitFor(MySceneManager.Scene.Home);

        Assert.Equal("0", game.Wire.Last("puzzle.result")["is_clear"]);
    }

    [Fact]
    public void A_move_that_is_paused_half_way_is_judged_only_after_the_pause()
    {
        var board = Play(new StageSketch(turns: 1).Rows("RRYR")).Swipe(3, 0, Left);
        // The pause falls into the running move. The three seconds that follow would be enough to
        // judge it if the pause did not hold the board.
        game.Wait(0.4);

        game.Tap("PauseButton");
        game.Wait(3);
        Assert.IsType<PuzzlePauseDialogView>(Assert.Single(game.Dialogs));
        game.Tap("PanelBase/CloseButton");
        board.Rest();

        Assert.IsType<PuzzleContinueDialog>(Assert.Single(game.Dialogs));
    }
}
