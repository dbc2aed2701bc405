/*
 * Plays one or two moves on small sketched boards and checks how boxes, locks, belts, walls,
 * fences, plates, bubbles and dresses answer them. Rows are drawn from the top down, with 0,0 at
 * the bottom left, while Put and Gimmick lay their ids from a cell to the right. Rest lets the
 * board settle before it is read. Ten turns are left at the start unless the sketch says
 * otherwise, so 9 means that one was spent.
 */
using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class GimmickTests : BoardTest
{
    /// <summary>
    /// The match covers x 1 to 3 and touches 0,0 once. A box loses one step, 130 to 120, and at 110
    /// it goes. IdOf leaves out what a lock holds, so 1102 reads as 1100.
    /// </summary>
    [Theory]
    [InlineData(130, 120)]
    [InlineData(180, 170)]
    [InlineData(110, Gap)]
    [InlineData(140, 140)]
    [InlineData(220, 220)]
    [InlineData(1100 + Green, 1100)]
    public void A_match_knocks_on_boxes_and_stones_but_not_on_what_is_locked(int neighbour, int after)
    {
        var board = Play(new StageSketch().Rows("#RRYR").Put(0, 0, neighbour));

        board.Swipe(4, 0, Left).Rest();

        Assert.Equal(after, IdOf(board[0, 0]));
    }

    [Fact]
    public void A_block_takes_a_hit_from_each_matched_neighbour_and_counts_when_it_goes()
    {
        // The block borders a red below it and one to its left. From 120 it needs two hits to go,
        // so the order falling from 2 to 1 shows that both struck.
        var board = Play(new StageSketch(orders: "110,2").Rows("R###/RRYR").Put(1, 1, 120));

        board.Swipe(3, 0, Left).Rest();

        Assert.Equal((1, 1, 1), (board.Main.Orders.Slots[0].Remaining, board.Main.usePieceList[4], board.Main.usePieceList[3]));
    }

    [Fact]
    public void A_lock_cannot_be_moved_and_its_own_match_frees_its_piece()
    {
        // The match turns 1015 into the small bomb it held and 1400 into 1300. All three reds
        // count, 9 to 6, though two of the pieces stay; the order for 1300 still waits, as that
        // lock is not yet open.
        var board = Play(new StageSketch(orders: "1000,2,1,9,1300,1").Rows("RRYR").Put(0, 0, 1000 + SmallBomb, 1400 + Red));
        board.Swipe(0, 0, Right).Rest();
        Assert.Equal(1000, IdOf(board[0, 0]));

        board.Swipe(3, 0, Left).Rest();

        Assert.Equal((SmallBomb, 1300), (IdOf(board[0, 0]), IdOf(board[1, 0])));
        Assert.Equal([1, 6, 1], board.Main.Orders.Slots.Select(slot => slot.Remaining));
    }

    [Theory]
    [InlineData(10102, "YR/BG")]
    [InlineData(10101, "RG/YB")]
    public void A_loop_of_belts_turns_after_a_move_unless_it_is_open(int lastBelt, string after)
    {
        // The purple move is made far from the belts and only sets them going. 10100 carries
        // right, 10101 down, 10102 left and 10103 up, so a last belt of 10101 leads out of the
        // square and nothing turns.
        var board = Play(new StageSketch().Rows("RG/YB").Put(0, 5, Purple, Purple, Green, Purple)
            .Gimmick(0, 1, 10100, 10101).Gimmick(0, 0, 10103, lastBelt));

        board.Swipe(3, 5, Left).Rest();

        Assert.Equal((after, 9), (Corner(board, 2, 2), board.Main.turn));
    }

    [Fact]
    public void A_wall_stops_only_the_swap_across_it()
    {
        // The wall lies on the left side of 3,0. The same match can still be made from above, and
        // the refused swap costs no turn.
        var board = Play(new StageSketch().Rows("##R#/RRYR").Gimmick(3, 0, 20000));

        Assert.Equal("##R#/RRYR", Corner(board.Swipe(3, 0, Left).Rest(), 4, 2));
        Assert.Equal(9, board.Swipe(2, 1, Down).Rest().Main.turn);
    }

    [Fact]
    public void A_fence_breaks_where_both_its_sides_are_hit_but_not_under_widened_scissors()
    {
        // 20002 fences the left and the upper side of its cell. The blast around 4,5 stops short
        // of x 2 and y 7, so the fences at 3,5 and 4,6 lose one side each and only the one at 4,5
        // goes and counts. 20005 outlasts a single hit.
        var board = Play(new StageSketch(orders: "20000,9").Filled(Rock)
            .Put(4, 5, SmallBomb).Put(0, 9, SmallBomb, RowScissors + Blue)
            .Gimmick(3, 5, 20002, 20002, 20005).Gimmick(4, 6, 20002).Gimmick(7, 9, 20000));
        bool IsOpen(int x, int y, GridCell side) =>
            board.Main.Gimmicks.isSwipeable(new GridCell(x, y), new GridCell(x, y) + side);

        KnockOut(board, 4, 5).Swipe(0, 9, Right).Rest();

        Assert.Equal([false, true, true, true], [IsOpen(3, 5, Left), IsOpen(3, 5, Up), IsOpen(4, 5, Left), IsOpen(4, 5, Up)]);
        Assert.Equal([false, true, false, false], [IsOpen(5, 5, Left), IsOpen(4, 6, Left), IsOpen(4, 6, Up), IsOpen(7, 9, Left)]);
        Assert.Equal(8, board.Main.Orders.Slots[0].Remaining);
    }

    [Fact]
    public void A_plate_under_bubbles_counts_before_the_last_turn_is_judged()
    {
        Accept("puzzle.result");
        // The only turn has to fill both orders. The bubbles laid as 30000 pop and the plate under
        // the first one counts; judged before that, the play would end out of turns.
        var board = Play(new StageSketch(turns: 1, orders: "10200,2,30000,2").Rows("RRYR")
            .Gimmick(0, 0, 30000, 30000, 30001).Gimmick(0, 0, 10202).Gimmick(3, 0, 10200));
        Assert.Equal(1, board.Main.Orders.Slots[0].Remaining);

        board.Swipe(3, 0, Left).Rest();

        Assert.Equal(Main.PlayState.Ended, board.Main.State);
        Assert.True(board.Main.Gimmicks.isBubble(new GridCell(2, 0)));
        Assert.Equal((2, 1, 0), (board.Main.usePieceList[30001], board.Main.usePieceList[10042], board.Main.usePieceList[10040]));
    }

    [Fact]
    public void A_dress_that_lands_on_its_plate_waits_for_the_next_swap()
    {
        // The cleared reds let the dress fall onto its plate, where it still counts as 2 to go.
        // The next swap makes no match and is taken back without a turn, yet it collects the
        // dress.
        var board = Play(new StageSketch(orders: "91,2").Rows("RRYR#GB").Put(0, 1, Dress).Gimmick(0, 0, 11000));
        board.Swipe(3, 0, Left).Rest();
        Assert.Equal((Dress, 2), (IdOf(board[0, 0]), board.Main.Orders.Slots[0].Remaining));

        board.Swipe(5, 0, Right).Rest();

        Assert.Equal(("...Y#GB", 1, 9), (Corner(board, 7, 1), board.Main.Orders.Slots[0].Remaining, board.Main.turn));
    }
}
