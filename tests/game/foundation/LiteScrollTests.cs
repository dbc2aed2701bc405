/*
 * Checks a scrolling list that shows many ids with a small, reused set of cells. Build puts a list
 * of numbered ids into a scroll frame along either axis. AssertViewIsFilled then works out where
 * each id belongs and looks for its cell there, independently of the list's own reckoning. The
 * tests move the view by drags or by setting its position.
 */
namespace Ribbonfall.Game.Tests;

// The list is 400 long and 250 across, and its cells are 100 square: two to a line, and seven lines built.
public class LiteScrollTests : OnBlankScenes
{
    LiteScroll list = null!;

    ScrollView View => list.Owner.Get<ScrollView>();

    [Theory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void Flung_past_both_ends_it_shows_the_right_id_in_every_place_with_the_same_few_cells(Axis axis)
    {
        Build(axis, ids: 59);
        var cells = list.Cells.ToHashSet();
        // Y grows upwards, so a pull to the left or upwards brings on the later ids, and the
        // opposite pull leads back to id 1.
        var onward = axis == Axis.Horizontal ? new Vector2(-900, 0) : new Vector2(0, 900);
        Assert.Equal(14, cells.Count);

        foreach (var (pull, endId) in new[] { (onward, 59), (-onward, 1) })
        {
            game.Drag(Screen.Size / 2, Screen.Size / 2 + pull, frames: 3);
            for (var frame = 0; frame < 120; frame++)
            {
                // The check runs on each of the 120 frames, so a cell that is moved or renumbered
                // a frame late is caught while the list is still gliding.
                AssertViewIsFilled(axis, ids: 59);
                game.Step();
            }
            Assert.True(Headless.CanTap(list.Cells.Single(cell => cell.m_itemID == endId).Owner));
        }
        Assert.True(cells.SetEquals(list.Owner.AllInTree<LiteScrollItemControl>()));
    }

    [Fact]
    public void A_new_list_starts_at_its_beginning_pads_its_last_line_and_reports_a_tap()
    {
        Build(Axis.Horizontal, ids: 200);
        // Leaves the view at its far end, so that the new, much shorter list has to bring it back
        // to the start.
        View.NormalizedPosition = Vector2.One;
        AssertViewIsFilled(Axis.Horizontal, ids: 200);

        list.itemIdlist = [11, 12, 13];
        list.MakeList();
        // Three ids need two lines of two, and the spare cell carries 0, which is no id here.
        Assert.Equal([11, 12, 13, 0], list.Owner.AllInTree<LiteScrollItemControl>().Select(cell => cell.m_itemID));
        var (third, tapped) = (list.Cells.ElementAt(2), 0);
        third.onCheck += id => tapped = id;
        game.Step();
        game.Tap(third.Owner);
        Assert.Equal(13, tapped);

        list.itemIdlist = [];
        list.MakeList();
        Assert.Equal((0, 100), (View.Content.Owner.Children.Length, View.Content.Size.X));
    }

    [Fact]
    public void The_bar_shows_only_while_the_list_really_moves()
    {
        Build(Axis.Horizontal, ids: 200);
        var bar = list.Find("Scrollbar");
        View.NormalizedPosition = new Vector2(0.04f, 1);
        Assert.False(bar.Active);

        // The second move comes 0.15 s after the first and keeps the bar up for another 0.15 s. It
        // is gone 0.25 s after the last move.
        foreach (var position in new[] { 0.1f, 0.2f })
        {
            View.NormalizedPosition = new Vector2(position, 1);
            game.Wait(0.15);
            Assert.True(bar.Active);
        }
        game.Wait(0.1);
        Assert.False(bar.Active);
    }

    [Fact]
    public void A_pull_past_an_end_is_measured_in_view_lengths()
    {
        Build(Axis.Vertical, ids: 200);

        // The rate is 1 at the top, and a pull of a fifth of the view adds 0.2, not the far
        // smaller share that the pull is of a hundred lines.
        View.Content.AnchoredPosition -= new Vector2(0, View.Viewport.Size.Y / 5);

        Assert.Equal(0, View.GetMoveRate().X);
        Assert.Equal(1.2, View.GetMoveRate().Y, 0.001);
    }

    void Build(Axis axis, int ids)
    {
        list = new LiteScroll
        {
            itemIdlist = [.. Enumerable.Range(1, ids)],
            m_itemSumple = new Template(() => Theme.Slot("Cell").Sized(100, 100).With<Button>().With<LiteScrollItemControl>()),
        };
        var frame = Theme.ScrollFrame("List", axis).With(list);
        Show(axis == Axis.Horizontal ? frame.Sized(400, 250) : frame.Sized(250, 400));
        // The list needs its ids, its cell template and its place in a sized frame before it can
        // build its cells.
        list.MakeList();
        game.Step();
    }

    void AssertViewIsFilled(Axis axis, int ids)
    {
        var (content, viewport) = (View.Content, View.Viewport.WorldRect);
        var (corner, scale) = (new Vector2(content.WorldRect.Left, content.WorldRect.Top), (float)Screen.Width / Canvas.Width);
        for (var index = 0; index < ids; index++)
        {
            // Two ids share a line. Id 4 has index 3, so it lies 150 along and 150 across.
            var (along, across) = (index / 2 * 100 + 50, index % 2 * 100 + 50);
            var center = corner + scale * (axis == Axis.Horizontal ? new Vector2(10 + along, -across) : new(across, -along));
            // The area reaches half a cell beyond the view on each side, so it takes in the centre
            // of any cell that is even partly visible.
            if (!Rect.Around(viewport.Center, viewport.Size + new Vector2(100 * scale)).Contains(center))
                continue;
            var there = list.Cells.Where(cell => Vector2.Distance(cell.Transform.WorldRect.Center, center) < 1);
            // Comparing with a list of one also catches two cells lying on the same place.
            Assert.Equal([index + 1], there.Select(cell => cell.m_itemID));
        }
    }
}
