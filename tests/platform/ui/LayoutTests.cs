/*
 * Checks where anchors, stacks, grids and size fitters put things. The tests build a small tree,
 * let a frame lay it out and compare one string from Places, in which positions count right and
 * down from the parent's top left corner. Several tests leave a dimension at 0 for a fitter to
 * set, so sizes have to travel up from the children.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class LayoutTests : PlatformTest
{
    [Fact]
    public void Rectangles_follow_their_anchors_pivots_and_size_deltas()
    {
        var panel = Ui.AddChild(Block("Panel", 400, 200).Pivoted(0, 0).At(10, 20).Holding(
            new SceneObject("Filling").Pivoted(1, 0.25f).Fill(left: 10, top: 20, right: 30, bottom: 40),
            Block("Corner", 20, 20).AtTopRight(30, 30)));
        // The filling is the panel less its margins: 400 - 10 - 30 by 200 - 20 - 40. The corner's
        // centre is 30 in from both edges, so its own edges lie at 400 - 40 and 20.
        Assert.Equal("10,20 360x140 | 360,20 20x20", Places(panel));

        panel.Transform.Size = new Vector2(600, 100);

        Assert.Equal("10,20 560x40 | 560,20 20x20", Places(panel));
        // Measured upwards from the panel's bottom left at 10,20: 10 + 600 - 30 and 20 + 100 - 30.
        Assert.Equal(At(580, 90), panel.Find("Corner").Transform.Position);
    }

    [Fact]
    public void A_column_fits_its_rows_and_leaves_out_the_hidden_the_ignored_and_the_destroyed()
    {
        var stack = new StackLayout(Axis.Vertical) { Spacing = 5, Padding = new Margins(10), FillsAcross = true };
        var column = Ui.AddChild(Block("Column", 200, 0).With(stack).With(new SizeFitter { Height = true }).Holding(
            Block("A", 1, 30), Block("Hidden", 1, 99).Hidden(), Block("Doomed", 1, 99), Block("B", 1, 50).Pivoted(0, 0),
            new SceneObject("Ground", new LayoutItem { Ignored = true }).Fill()));
        // Lays the column out with the doomed row still in it, so that destroying the row has to
        // bring about a new layout.
        Game.Step();

        column.Find("Doomed").Destroy();

        // B begins at 10 + 30 + 5, whatever its pivot, and the column ends at 45 + 50 + 10. The
        // ignored ground takes no place in the stack but still fills the fitted height.
        Assert.Equal("10,10 180x30 | 10,45 180x50 | 0,0 200x105", Places(column));
    }

    [Theory]
    [InlineData(0, "200,60 50x40 | 250,80 50x20")]
    [InlineData(1, "0,60 50x40 | 50,80 250x20")]
    public void A_row_aligns_its_children_or_shares_out_the_spare_room(float flex, string places)
    {
        var stack = new StackLayout(Axis.Horizontal) { Alignment = Alignment.BottomRight, ControlsLength = true };
        // B's LayoutItem overrides its width of 1, so the two need 100 of 300. Without flex they
        // sit at the right end; with it, B takes the spare 200 and A starts at 0. Both stand on
        // the bottom edge in either case.
        var row = Ui.AddChild(Block("Row", 300, 100).With(stack).Holding(
            Block("A", 50, 40), Block("B", 1, 20).With(new LayoutItem { Width = 50, Flex = flex })));

        Assert.Equal(places, Places(row));
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        // Two columns need 100 + 10 + 100, exactly the width of 210, so an exact fit must count as
        // fitting. Two rows make 50 + 20 + 50.
        var cells = new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 20) };
        var grid = Ui.AddChild(Block("Grid", 210, 0).With(cells).With(new SizeFitter { Height = true })
            .Holding(Block("A", 1, 1), Block("B", 1, 1), Block("C", 1, 1)));

        Assert.Equal("0,0 100x50 | 110,0 100x50 | 0,70 100x50", Places(grid));
        Assert.Equal(120, grid.Transform.Size.Y);
    }

    [Fact]
    public void Nested_columns_grow_around_a_wrapping_text_in_one_frame()
    {
        SceneObject Column(SceneObject child) => Block("Column", 110, 0)
            .With(new StackLayout(Axis.Vertical) { FillsAcross = true, Padding = new Margins(0, 5) })
            .With(new SizeFitter { Height = true }).Holding(child);
        var label = new Label { Text = new string('あ', 12), FontSize = 20, LineSpacing = 1.5f };
        var outer = Ui.AddChild(Column(Column(new SceneObject("Text", label, new SizeFitter { Height = true }))));

        // One frame has to be enough: the text's height depends on its width, and each column's
        // height on what it holds.
        Game.Step();

        // A width of 110 takes five characters of 20, so twelve need three lines of 30; each
        // column adds 5 above and 5 below.
        Assert.Equal(3 * 30 + 20, outer.Transform.Size.Y);
    }

    /// <summary>After a frame, each active child's top left corner, measured from its parent's, and its size.</summary>
    string Places(SceneObject parent)
    {
        Game.Step();
        // A Rect is measured from its own transform's pivot, so a child's has to be moved by its
        // local position before the two compare. Y points up, which is why the top is subtracted
        // the other way round.
        var frame = parent.Transform.Rect;
        return string.Join(" | ",
            from child in parent.Children
            where child.Active
            let rect = child.Transform.Rect with { Min = child.Transform.Rect.Min + child.Transform.LocalPosition }
            select $"{rect.Left - frame.Left},{frame.Top - rect.Top} {rect.Width}x{rect.Height}");
    }
}
