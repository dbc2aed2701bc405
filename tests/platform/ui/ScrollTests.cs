/*
 * Checks dragging, flinging, springing back, clicking, the wheel and the scroll bar on a list.
 * ShowList builds a square view around one big button, so a click that gets through leaves a note.
 * Tests then drag, lift and wait in game time, and read the content's offset or its normalized
 * position, which is 1 at the top and 0 at the bottom.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class ScrollTests : PlatformTest
{
    const float View = 400;

    ScrollView list = null!;

    /// <summary>
    /// 0 at the top, growing as the content moves up.
    /// </summary>
    float Scrolled => list.Content.AnchoredPosition.Y;

    [Fact]
    public void A_fling_coasts_on_but_a_finger_that_rested_leaves_the_list_still()
    {
        ShowList(5000);
        Game.Drag(At(0, -100), At(0, 100), hold: true);
        // The finger stays down without moving, so the speed of the drag is forgotten before the
        // lift.
        Game.Wait(0.3);
        Game.Lift();
        Game.Wait(1);
        Assert.Equal(200, Scrolled, 0.5f);

        Game.Drag(At(0, -100), At(0, 100));
        Game.Wait(4);
        var rest = Scrolled;
        Game.Wait(1);

        // The two drags alone account for 400; the rest is coasting.
        Assert.InRange(rest, 800, 1200);
        Assert.Equal((rest, ""), (Scrolled, Notes()));
    }

    [Fact]
    public void A_fling_overshoots_the_end_and_springs_back_to_it()
    {
        ShowList(800);
        // Starts at the top's value, so Math.Min keeps the furthest point reached; below 0 means
        // past the end.
        var lowest = 1f;
        list.ValueChanged += position => lowest = Math.Min(lowest, position.Y);

        Game.Drag(At(0, -100), At(0, 100), frames: 5);
        Game.Wait(1.5);

        Assert.InRange(lowest, -0.5f, -0.02f);
        Assert.Equal(0, list.NormalizedPosition.Y);
    }

    [Theory]
    [InlineData(2000, -200, 1.01, 1.1)]
    [InlineData(100, -200, 1.1, 1.4)]
    [InlineData(100, 200, -0.4, -0.1)]
    public void A_pull_past_an_end_is_resisted_and_springs_back_even_on_short_content(
        float height, float pull, float lowest, float highest)
    {
        ShowList(height);
        Game.Drag(At(0, 0), At(0, pull), hold: true);
        // The content follows a pull past the end by only a part of its length. In the first case
        // a 200 pull gives 60 to 120, which over a range of 2000 - 400 reads as about 1.04 to
        // 1.08.
        Assert.InRange(Scrolled / pull, 0.3f, 0.6f);
        Assert.InRange(list.NormalizedPosition.Y, lowest, highest);

        Game.Lift();
        Game.Wait(1);

        Assert.Equal(0, Scrolled, 0.01f);
        Assert.Equal(1, list.NormalizedPosition.Y);
    }

    [Fact]
    public void A_drag_cancels_the_click_and_so_does_catching_a_flying_list()
    {
        ShowList(5000);
        // Five units are too few to count as a drag, so the list stays put and the button gets its
        // click.
        Game.Drag(At(0, 0), At(0, 5));
        Assert.Equal(("click", 0), (Notes(), Scrolled));

        Game.Drag(At(0, -100), At(0, 100));
        // This touch lands while the list is still coasting: it stops the list and must not reach
        // the button.
        Game.Tap(At(0, 0));
        var caught = Scrolled;

        Assert.Equal(("", caught), (NotesAfter(30), Scrolled));
    }

    [Fact]
    public void Rows_can_be_tapped_when_the_content_is_narrower_than_the_view()
    {
        ShowList(1000, width: 200);
        Game.Wait(1);

        // The button is only 200 wide in a view of 400, and must still be where it is seen.
        Game.Tap(At(0, 0));

        Assert.Equal("click", Notes());
    }

    [Fact]
    public void The_wheel_scrolls_up_to_the_ends_and_then_reports_them()
    {
        ShowList(600);
        list.WheeledPastEnd += atStart => Note(atStart ? "start" : "end");

        // The range is 600 - 400 and a notch moves 120. The first notch goes up at the top and is
        // reported; the third is cut from 240 to 200 without a report; the fourth finds the list
        // already at the end.
        foreach (var notches in new[] { 1, -1, -1, -1 })
        {
            Game.Runtime.Input.Wheel(At(0, 0), new Vector2(0, notches));
            Game.Wait(1);
            Note($"{Scrolled:0}");
        }

        Assert.Equal("start 0 120 200 end 200", Notes());
    }

    [Fact]
    public void The_bar_shows_the_position_and_moves_the_list()
    {
        ShowList(1600);
        var thumb = new SceneObject("Thumb").Fill();
        list.VerticalBar = new ScrollBar(thumb.Transform);
        list.Owner.AddChild(Block("Bar", 20, View).At(x: 190).With(list.VerticalBar).Holding(thumb));

        Game.Step();
        // The thumb takes the share of the bar that the view takes of the content, 400 / 1600, so
        // it is 100 long, with its centre 50 below the bar's top at 200.
        Assert.Equal((100, 150), (thumb.Transform.Size.Y, thumb.Transform.LocalPosition.Y));

        // The thumb can travel 400 - 100, so 150 is half of it and moves the list by half of its
        // 1200.
        Game.Drag(At(190, 150), At(190, 0));
        Assert.Equal(600, Scrolled, 0.1f);
    }

    [Fact]
    public void A_sideways_list_inside_another_takes_only_sideways_drags()
    {
        ShowList(1000);
        var strip = Block("Strip", 1000, 300).Pivoted(0, 0.5f).AtLeft(0);
        var inner = new ScrollView(strip.Transform) { Horizontal = true, Vertical = false };
        // The inner list covers the top 300 of the view, so the drags below begin on it.
        list.Content.Owner.AddChild(new SceneObject("Inner", inner).Sized(View, 300).AtTop(150).Holding(strip));

        Game.Drag(At(100, 0), At(0, 10), hold: true);
        Assert.Equal((-100, 0), (MathF.Round(strip.Transform.AnchoredPosition.X), Scrolled));
        Game.Lift();

        // Begins on the inner list but runs mostly upwards, so the outer one has to take it.
        Game.Drag(At(0, 0), At(10, 100), hold: true);
        Assert.Equal(100, Scrolled, 0.1f);
    }

    /// <summary>A list whose content is one big button.</summary>
    void ShowList(float height, float width = View)
    {
        // Hung by its top edge from the view's top, so that an offset of 0 means scrolled to the
        // start.
        var content = Block("Content", width, height).Pivoted(0.5f, 1).AtTop(0);
        content.Add<Button>().Clicked += () => Note("click");
        list = new ScrollView(content.Transform);
        Ui.AddChild(Block("List", View, View).With(list).With<Mask>().Holding(content));
    }
}
