/*
 * Makes moves on sketched boards and checks the basic rules: what costs a turn, which shapes earn
 * a special, how pieces fall and when the board is shuffled. Swipe and Tap act on the board that
 * Play returns, and Rest runs the game until it has settled, so results are read after it. Corner
 * gives the rows from the top down, and turn is the number of turns left, starting from 10 unless
 * the sketch sets it.
 */
using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class MoveTests : BoardTest
{
    [Fact]
    public void A_swipe_or_two_taps_make_a_move_and_a_swap_without_a_match_goes_back_for_nothing()
    {
        var board = Play(new StageSketch().Rows("GGBG/####/RRYR"));

        board.Swipe(1, 0, Right).Rest();
        Assert.Equal(("GGBG/####/RRYR", 10), (Corner(board, 4, 3), board.Main.turn));

        board.Swipe(3, 0, Left).Rest();
        // The cells 0,2 and 3,2 are too far apart to swap. The neighbours 2,2 and 3,2 do, which
        // completes the greens. Two matches of three at 30 each make the 60.
        board.Tap(0, 2).Tap(3, 2).Tap(2, 2).Tap(3, 2).Rest();
        Assert.Equal(("...B/####/...Y", 8, 60), (Corner(board, 4, 3), board.Main.turn, board.Main._scoreTotal));
    }

    [Theory]
    [InlineData("##R#/RRYR", 2, 1, RowScissors)]
    [InlineData("R#/YR/R#/R#", 1, 2, ColumnScissors)]
    [InlineData("##R##/RRYRR", 2, 1, Rainbow)]
    [InlineData("#R#/RYR/#R#/#R#", 1, 3, BigBomb)]
    [InlineData("#R#/RYR/#R#", 1, 2, SmallBomb)]
    [InlineData("#R/RY/RR", 1, 2, Aim)]
    public void A_shape_earns_its_special_where_the_moved_piece_lands(string rows, int x, int y, int special)
    {
        var board = Play(new StageSketch().Rows(rows));
        // The red at x, y trades places with the only yellow, so the special must appear in the
        // yellow's cell. In the first case the red from 2,1 lands on 2,0 and makes four in a row.
        var yellow = board.Grid.Cells.Single(cell => board.Grid[cell].typeID == Yellow);

        board.Swipe(new GridCell(x, y), yellow);
        // Read before the board rests, because a special can fall afterwards: in the second case
        // the yellow's cell is 0,2 and the match empties the two cells below it.
        game.Wait(0.3);

        Assert.Equal(special, IdOf(board.Grid[yellow]));
        Assert.Equal("1", board.Main.makePieceList.Values);
        board.Rest();
    }

    [Fact]
    public void A_cascade_costs_no_further_turn()
    {
        var board = Play(new StageSketch().Rows("#GG#/RRGR"));

        // The reds clear x 0 to 2, the two greens above drop to x 1 and 2, and with the green now
        // at 3,0 they match in turn. That second match adds 30 but takes no turn.
        board.Swipe(3, 0, Left).Rest();

        Assert.Equal(("....", 9, 60), (Corner(board, 4, 1), board.Main.turn, board.Main._scoreTotal));
    }

    [Fact]
    public void Pieces_fall_to_an_obstacle_slide_in_under_it_and_come_only_from_generators()
    {
        var board = Play(new StageSketch().Rows("G#B#./.#Y#./...##").Put(0, 1, Rock).Gimmick(4, 3, 10000)
            .Put(0, 10, SpareMove));

        // G is held up by the rock. Y falls to 2,0, and B follows it and slides to 1,0 under the
        // hole. The cell at 0,0 stays empty, as the only generator stands over column 4.
        Assert.Equal("G#./x#./.BY", Corner(board, 3, 3));
        Assert.All(Area(4, 4, 1, 2), cell => Assert.True(board.Grid[cell].IsPlain));
    }

    [Fact]
    public void The_turn_is_counted_when_nothing_falls_after_a_move()
    {
        var board = Play(new StageSketch(turns: 1).Rows("RRYR"));

        board.Swipe(3, 0, Left).Rest();

        // The board has nothing left to drop after the match, and the last turn must be counted
        // even so.
        Assert.Equal((0, Main.PlayState.OutOfTurns), (board.Main.turn, board.Main.State));
        Assert.Single(game.Dialogs);
    }

    [Fact]
    public void A_rainbow_tapped_twice_does_nothing()
    {
        var board = Play(new StageSketch().Rows("G*B"));

        board.Tap(1, 0).Tap(1, 0).Rest();

        Assert.Equal(("G*B", 10), (Corner(board, 3, 1), board.Main.turn));
    }

    [Fact]
    public void A_swap_into_a_gap_is_not_matched_and_does_not_block_later_cascades()
    {
        var board = Play(new StageSketch().Rows("RR.R").Put(0, 10, SpareMove));
        board.Swipe(3, 0, Left).Rest();
        Assert.Equal("RR.R", Corner(board, 4, 1));

        // The plain swap into the gap was taken back. With the switch the red stays at 2,0, and
        // the three reds then go as a cascade would, at no cost in turns.
        Arm(Main.SwitchItem);
        board.Swipe(3, 0, Left).Rest();

        Assert.Equal(("....", 10), (Corner(board, 4, 1), board.Main.turn));
    }

    [Fact]
    public void A_board_whose_only_move_is_walled_off_is_shuffled_around_what_is_fixed()
    {
        // The one move, the red at 3,0 to the left, is blocked by the wall. The dress and the
        // locked piece must keep their cells, and the shuffle itself must not score.
        var board = Play(new StageSketch().Rows("RRYRG").Put(5, 0, Dress, 1303).Gimmick(3, 0, 20003));

        Assert.NotEqual("RRYRG", Corner(board, 5, 1));
        Assert.NotEmpty(board.Moves);
        Assert.Equal((Dress, 1300, 0), (IdOf(board[5, 0]), IdOf(board[6, 0]), board.Main._scoreTotal));
    }

    /// <summary>
    /// That Play returns at all is part of the test, since a shuffle that went on looking for a
    /// move would never let the board rest.
    /// </summary>
    [Fact]
    public void A_board_that_no_shuffle_can_help_comes_to_rest() =>
        Assert.Empty(Play(new StageSketch().Rows("R#R#R#*G")).Moves);

    [Fact]
    public void A_shuffle_that_moves_nothing_still_takes_its_time_and_ends_in_a_settle()
    {
        // The yellow is the only piece without a lock, so a shuffle has nothing to exchange it
        // with.
        var board = Play(new StageSketch().Put(0, 0, 1300, Hole, 1300, Hole, 1300, Hole, Yellow, 1300 + Green));
        var started = Clock.Frame;

        board.Swipe(6, 0, Right).Rest();

        Assert.InRange(Clock.Frame - started, 120, 130);
    }

    [Fact]
    public void A_touch_on_a_dialog_does_not_reach_the_board()
    {
        var board = Play(new StageSketch().Rows("RRYR"));
        game.Root.dialogManager.DrawDialog("おしらせ");

        board.Swipe(3, 0, Left).Rest();

        Assert.Equal("RRYR", Corner(board, 4, 1));
    }

    [Fact]
    public void A_board_at_rest_makes_next_to_no_garbage()
    {
        Play(new StageSketch().Filled(PieceCatalog.RandomColor).Refilled());
        // Lets the start of the play pass, so that only frames at rest are measured.
        game.Wait(3);
        Assert.InRange(game.BytesPerFrame(seconds: 10), 0, 320);
    }

    [Fact]
    public void A_board_of_everything_stays_whole_through_many_moves()
    {
        // About one cell in four gets one of these. There is no assertion, so the test fails
        // through what Play, Swipe or Rest throws.
        int[] oddities = [Rainbow, Hole, Gap, Dress, 10, 16, 22, 28, 34, 30, 31, 130, 150, 1101, 1030, 1402, 1331, 1315];
        for (var round = 0; round < 3; round++)
        {
            var board = Play(new StageSketch(turns: 99)
                .Filled(_ => Dice.Range(0, 4) == 0 ? oddities[Dice.Range(0, oddities.Length)] : PieceCatalog.RandomColor)
                .Put(4, 5, Red, Green).Put(4, 4, Blue, Yellow).Gimmick(4, 5, 10100, 10101).Gimmick(4, 4, 10103, 10102)
                .Refilled(10003 + round).Gimmick(0, 0, 11000, 11000, 11000).Gimmick(1, 7, 20002, 30002, 20001));
            // The pattern ends the round when no move is left, which also keeps the pick below
            // from an empty list.
            for (var move = 0; move < 12 && board.Moves is [_, ..] moves; move++)
            {
                var specials = board.Grid.Cells.Where(cell => board.Grid[cell].IsSpecial).ToList();
                var (from, to) = moves[Dice.Range(0, moves.Count)];
                // Each odd move swaps a random special with a neighbour, whether or not Moves
                // lists that swap. The tuple is evaluated from left to right, so Neighbours
                // already belongs to the newly chosen cell.
                if (move % 2 == 1 && specials.Count > 0)
                    (from, to) = (from = specials[Dice.Range(0, specials.Count)], from.Neighbours[Dice.Range(0, 4)]);
                board.Swipe(from, to).Rest();
            }
        }
    }
}
