/*
 * Plays special pieces on small sketched boards and checks which cells they hit and how hard. A
 * test draws a stage, opens it with Play, sets it off by swipe, tap or KnockOut, and reads the
 * cells, in general once the board rests. On a field of rocks the Damaged cells give the shape of
 * a blast. The last row of a sketch is y = 0.
 */
using static Ribbonfall.Game.GridCell;

namespace Ribbonfall.Game.Tests;

public class SpecialTests : BoardTest
{
    /// <summary>
    /// The order is a score target far too high for one blast to meet, so the stage stays open
    /// while the damage is read.
    /// </summary>
    static StageSketch Rocks(string orders = "9,999999") => new StageSketch(orders: orders).Filled(Rock);

    [Theory]
    [InlineData(SmallBomb, 3, 5, 4, 6)]
    [InlineData(BigBomb, 2, 6, 3, 7)]
    [InlineData(RowScissors, 0, 8, 5, 5)]
    [InlineData(ColumnScissors, 4, 4, 0, 10)]
    public void A_special_hits_its_area(int special, int x1, int x2, int y1, int y2) =>
        Assert.Equal(Area(x1, x2, y1, y2), Damaged(KnockOut(Play(Rocks().Put(4, 5, special)), 4, 5)));

    /// <summary>
    /// Blasts centre on (4, 5), where the swipe from (3, 5) ends. Two bombs add their reach: small
    /// and big, 1 and 2, give 3 cells each way, so x 1 to 7 and y 2 to 8. A bomb widens scissors to
    /// its own width, whichever of the two is moved.
    /// </summary>
    [Theory]
    [InlineData(BigBomb, BigBomb, 0, 8, 1, 9)]
    [InlineData(SmallBomb, BigBomb, 1, 7, 2, 8)]
    [InlineData(SmallBomb, SmallBomb, 2, 6, 3, 7)]
    [InlineData(BigBomb, RowScissors, 0, 8, 3, 7)]
    [InlineData(RowScissors, SmallBomb, 0, 8, 4, 6)]
    [InlineData(ColumnScissors, BigBomb, 2, 6, 0, 10)]
    [InlineData(SmallBomb, ColumnScissors, 3, 5, 0, 10)]
    public void Two_specials_combine_where_the_moved_one_lands(int moved, int other, int x1, int x2, int y1, int y2)
    {
        var board = Play(Rocks().Put(3, 5, moved, other + Blue)).Swipe(3, 5, Right).Rest();

        Assert.Equal(Area(x1, x2, y1, y2), Damaged(board));
        Assert.Equal(9, board.Main.turn);
    }

    [Fact]
    public void Two_scissors_cut_a_cross_and_the_moved_one_cuts_its_own_line_again()
    {
        var board = Play(Rocks().Put(3, 5, RowScissors, RowScissors + Blue)).Swipe(3, 5, Right).Rest();

        Assert.Equal(board.Grid.Cells.Where(cell => cell.X == 4 || cell.Y == 5), Damaged(board));
        // A rock's code drops by 10 with a hit: 210 in the column was hit once, 200 in the row
        // twice.
        Assert.Equal((200, 210), (IdOf(board[0, 5]), IdOf(board[4, 0])));
    }

    [Fact]
    public void A_bomb_holds_the_board_for_its_animation_and_sets_off_what_it_reaches()
    {
        var board = Play(Rocks().Put(0, 0, SmallBomb, BigBomb + Blue));
        Arm(Main.KnockOutItem);
        board.Tap(0, 0);

        game.Wait(1.9);
        Assert.False(board.Main.IsAtRest);
        game.Wait(0.2);
        Assert.True(board.Main.IsAtRest);
        // The small bomb reaches (1, 0), and the big bomb there covers two cells each way, cut off
        // by the board's edges.
        Assert.Equal(Area(0, 3, 0, 2), Damaged(board));
    }

    [Fact]
    public void Shots_serve_the_open_orders_in_turn()
    {
        var board = Play(new StageSketch(orders: "3,5,110,3").Rows("G#G#B#B#P")
            .Put(0, 2, 110, Hole, 110).Put(0, 4, Aim, Aim + Yellow));

        board.Swipe(0, 4, Right).Rest();

        // The shots go to the first order, the second and the first again: 5 falls to 3, and 3 to
        // 2. The third slot has no order and reads 0.
        Assert.Equal([3, 2, 0], board.Main.Orders.Slots.Select(slot => slot.Remaining));
        Assert.Equal(9, board.Main.turn);
    }

    [Fact]
    public void An_aim_carries_its_partner_to_each_target_that_there_is()
    {
        var board = Play(new StageSketch(orders: "3,9").Put(0, 8, RowScissors, Aim + Blue)
            .Put(0, 0, 1000 + Green, Hole, Rock).Put(0, 2, 1000 + Green, Hole, Rock).Put(0, 4, 1000 + Green, Hole, Rock)
            .Put(0, 10, SpareMove));
        board.Swipe(0, 8, Right).Rest();
        // The scissors go off at each locked green piece, and the row cut crosses the hole to the
        // rock at x = 2, which loses one layer.
        Assert.Equal([210, 210, 210], [IdOf(board[2, 0]), IdOf(board[2, 2]), IdOf(board[2, 4])]);

        board = Play(new StageSketch().Put(0, 0, BigBomb, Aim + Blue, Hole, Green));
        Assert.Equal("..#.", Corner(board.Swipe(0, 0, Right).Rest(), 4, 1));
    }

    [Fact]
    public void An_aim_spares_the_special_that_its_own_move_made()
    {
        // The red piece swiped down from (2, 1) completes the bottom row together with the aim in
        // the corner. That makes the scissors and sets off the aim, whose order wants red, the
        // colour of the new scissors.
        var board = Play(new StageSketch(orders: "1,99").Rows("##R#/RRYR").Put(0, 0, Aim));

        board.Swipe(2, 1, Down).Rest();

        Assert.Equal(RowScissors, IdOf(board[2, 0]));
        Assert.Equal(1, board.Main.usePieceList[16]);
    }

    [Fact]
    public void A_lock_that_a_chain_has_broken_is_not_broken_again_from_a_stale_list()
    {
        var board = Play(new StageSketch(orders: "1000,5").Put(0, 0, Rainbow, Red, Hole, SmallBomb, 1000 + Red)
            .Put(0, 10, SpareMove));

        board.Swipe(0, 0, Right).Rest();

        // The bomb's blast opens the lock and takes the order from 5 to 4. A second hit, from the
        // rainbow's own list, would have taken the freed red piece.
        Assert.Equal((Red, 4), (IdOf(board[4, 0]), board.Main.Orders.Slots[0].Remaining));
    }

    [Fact]
    public void A_rainbow_clears_its_partners_colour_and_knocks_on_the_blocks_beside_it()
    {
        var board = Play(new StageSketch().Rows("*R#G#R").Put(6, 0, 120));

        board.Swipe(1, 0, Left).Rest();

        Assert.Equal(("..#G#.x", 110, 9), (Corner(board, 7, 1), IdOf(board[6, 0]), board.Main.turn));
    }

    [Fact]
    public void A_rainbow_spreads_a_special_over_its_colour_from_the_cells_before_the_swap()
    {
        var board = Play(Rocks().Put(0, 0, Rainbow, ColumnScissors + Green).Put(6, 6, Green)).Swipe(0, 0, Right).Rest();

        // The cut runs along x = 1, where the scissors stood before the swap, and not along x = 0,
        // where they land.
        Assert.Equal([new GridCell(0, 0), .. Area(1, 1, 0, 10), .. Area(6, 6, 0, 10)], Damaged(board));
    }

    [Fact]
    public void Bombs_that_go_off_on_top_of_each_other_all_hit_but_are_shown_as_one()
    {
        var board = Play(Rocks().Put(0, 0, Rainbow, BigBomb).Put(5, 8, Red, Rock, Red).Put(0, 10, SpareMove));

        board.Swipe(0, 0, Right);
        game.Wait(1.5);

        // The vanishings are over. What is left is the rainbow, its partner's blast and one for the two red pieces.
        Assert.Equal(3, board.Main.Owner.AllInTree<AnimationControl>().Count());
        // The bombs at x = 5 and x = 7 reach 3 to 7 and 5 to 8, so (6, 8) lies in both and is hit
        // twice.
        Assert.Equal((210, 200, 210), (IdOf(board.Rest()[3, 8]), IdOf(board[6, 8]), IdOf(board[8, 8])));
    }

    [Fact]
    public void A_rainbow_takes_one_layer_from_the_ice_that_it_is_swapped_with()
    {
        var board = Play(new StageSketch().Put(0, 0, Rainbow, 1400 + Green)).Swipe(0, 0, Right).Rest();

        Assert.Equal(("G.", 1300), (Corner(board, 2, 1), IdOf(board[0, 0])));
    }

    [Fact]
    public void Two_rainbows_hit_every_cell_and_four_earn_a_special_in_a_line_but_not_in_a_square()
    {
        Assert.Equal(99, Damaged(Play(Rocks().Put(0, 0, Rainbow, Rainbow)).Swipe(0, 0, Right).Rest()).Count);

        Assert.Equal("../..", Corner(Play(new StageSketch().Rows("**/**")), 2, 2));
        Assert.Single(Play(new StageSketch().Rows("****")).Grid.Pieces, piece => piece.IsSpecial);
    }

    [Fact]
    public void A_lone_rainbow_never_draws_the_last_colour()
    {
        var stage = new StageSketch().Rows("#RYGBP").Put(0, 2, ColumnScissors + Purple);
        // The column cut sets off scissors in four rows, and each row cut sets off six rainbows.
        // With 24 draws the other four colours are all but sure to go, so the purple piece left
        // over shows that it is not drawn.
        foreach (var y in new[] { 4, 6, 8, 10 })
            stage.Put(0, y, RowScissors + y / 2 - 2, Rainbow, Rainbow, Hole, Rainbow, Rainbow, Hole, Rainbow, Rainbow);

        var board = KnockOut(Play(stage), 0, 2);

        Assert.Equal("#....P", Corner(board, 6, 1));
    }

    [Fact]
    public void No_shuffle_starts_while_a_combination_is_pending()
    {
        // Its one move is gone once the two specials have changed places.
        var board = Play(new StageSketch().Rows("RRYR").Put(3, 0, RowScissors + Red, RowScissors + Blue));

        board.Swipe(3, 0, Right);
        game.Wait(0.4);

        Assert.Equal(".....", Corner(board, 5, 1));
        // A shuffle under way would show here as pieces away from their own cells.
        Assert.All(board.Grid.Cells, cell => Assert.Equal(cell.Position, board.Grid[cell].Transform.LocalPosition));
        board.Rest();
    }
}
