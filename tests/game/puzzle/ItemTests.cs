/*
 * Uses the items a player arms during a play or picks before it, and checks what they do to the
 * board, the turns, the stock and the request that reports them. Arm queues the server's answer
 * and presses the item's button, after which a tap or a swipe on the board uses it.
 */
using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class ItemTests : BoardTest
{
    int Owned(int itemID) => game.User.supportItemList.Single(item => item.support_item_id == itemID).num;

    [Theory]
    [InlineData(PieceCatalog.Box)]
    [InlineData(PieceCatalog.LockedStone)]
    public void Knocking_out_the_last_block_clears_the_stage_and_is_reported_with_the_token(int block)
    {
        // The token is hashed from this key, so it is stored before the item is used.
        Device.Preferences.SetString("key", "k3y");
        var board = Play(new StageSketch(orders: $"{block},1").Put(0, 0, block, block + 10));
        Arm(Main.KnockOutItem);

        // This tap leaves the item armed, so the one arming also serves the tap at 0,0, which
        // takes the single block ordered without costing a turn.
        board.Tap(1, 0).Rest();
        Assert.Equal(Main.KnockOutItem, board.Main.ArmedItem);
        board.Tap(0, 0).Rest();
        game.Step();

        Assert.Equal((Main.PlayState.Ended, 10, 2), (board.Main.State, board.Main.turn, Owned(Main.KnockOutItem)));
        var sent = game.Wire.Last("puzzle.use_item");
        Assert.Equal(("100", CommonFunc.GetHash($"k3y_1_{AppDefine.SALT}")), (sent["support_item_ids"], sent["token"]));
    }

    [Fact]
    public void The_switch_makes_any_swap_stand_for_no_turn_but_outlasts_a_rainbow()
    {
        var board = Play(new StageSketch().Rows("GB#*P/#####/RRYR"));
        Arm(Main.SwitchItem);
        // A swap with a rainbow works without the switch, so it costs a turn and leaves the item
        // armed for the next swap.
        board.Swipe(3, 2, Right).Rest();
        Assert.Equal((9, Main.SwitchItem), (board.Main.turn, board.Main.ArmedItem));

        board.Swipe(0, 2, Right).Rest();
        Arm(Main.SwitchItem);
        board.Swipe(3, 0, Left).Rest();

        Assert.Equal(("BG#./####/...Y", 9, 0), (Corner(board, 4, 3), board.Main.turn, Owned(Main.SwitchItem)));
    }

    [Fact]
    public void The_wand_takes_ten_plain_pieces_after_marking_them_and_a_second_press_cancels()
    {
        var board = Play(new StageSketch().Rows("RYGBP#*/######/RYGBP"));
        game.Tap("Items/Item3");
        // With one item armed, a press on another only cancels and does not arm the second.
        game.Tap("Items/Item1");
        Assert.Null(board.Main.ArmedItem);

        Arm(Main.RandomItem);
        board.Tap(0, 0);
        // The score is still 0 while the pieces are being marked. The board holds exactly ten
        // plain ones, so the outcome does not depend on which are picked.
        game.Wait(2.4);
        Assert.Equal(0, board.Main._scoreTotal);
        board.Rest();

        Assert.Equal((".....#*/#######/.....##", 10), (Corner(board, 7, 3), board.Main.turn));
        Assert.True(game.Has("Item3/PlusImage"));
    }

    [Fact]
    public void Start_items_replace_plain_pieces_and_the_board_settles_after_them()
    {
        // Filled before Play, which leaves it empty. Coloured specials keep the colour of the
        // piece they replace: the blue at 6,0 becomes 30 + 3 = 33.
        StageStartDialogView.SelectedItemIDList = [3, 1];

        var board = Play(new StageSketch().Rows("R#Y#G#B"));

        Assert.Equal([RowScissors + Red, ColumnScissors + Yellow, Rainbow, Aim + Blue],
            board.Grid.Pieces.Where(piece => piece.IsSpecial).Select(IdOf));
        Assert.Equal(0, board.Main._scoreTotal);
        Assert.Empty(StageStartDialogView.SelectedItemIDList);
    }
}
