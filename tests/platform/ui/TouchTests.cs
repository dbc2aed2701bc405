/*
 * Plays taps and drags into a running scene and checks which control answers and what its events
 * report. Handlers log words through Note, and reading the log empties it, so a later check in the
 * same test lists just the newer words. AddButton makes a 100 x 100 button that logs its name;
 * unless moved it covers -50 to 50 on both axes. TapAt taps along y = 0, in the order given.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class TouchTests : PlatformTest
{
    [Fact]
    public void The_later_sibling_and_the_higher_canvas_take_the_touch()
    {
        var above = Scenes.Add(Canvas.Named("Above", order: 1));
        AddButton(above, "top").At(x: 80);
        var back = AddButton(Ui, "back");
        AddButton(Ui, "front");

        TapAt(0, 40);
        back.MoveToFront();
        above.Get<Canvas>().Enabled = false;
        // With the upper canvas off, 40 falls to back instead of top. 60 lies outside back and
        // within top, so its missing note shows that top takes nothing.
        TapAt(0, 40, 60);

        Assert.Equal("front top back back", Notes());
    }

    [Fact]
    public void A_disabled_button_swallows_the_touch_and_a_label_lets_it_through()
    {
        AddButton(Ui, "back");
        var front = AddButton(Ui, "front");
        Ui.AddChild(new SceneObject("Text", new Label { Text = "文字" }).Fill());

        TapAt(0);
        front.Get<Button>().Interactable = false;
        TapAt(0);
        front.Active = false;
        TapAt(0);

        Assert.Equal("front back", Notes());
    }

    /// <summary>
    /// An unseen group can still be clicked, one that takes no input passes the touch on to back,
    /// and a locked one keeps it from both.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, "front")]
    [InlineData(1, false, false, "back")]
    [InlineData(1, true, true, "")]
    public void A_groups_opacity_and_input_are_independent(float opacity, bool takesInput, bool locked, string clicked)
    {
        AddButton(Ui, "back");
        var group = new Group { Opacity = opacity, TakesInput = takesInput, Locked = locked };
        AddButton(Ui.AddChild(new SceneObject("Group", group)), "front");

        TapAt(0);

        Assert.Equal(clicked, Notes());
    }

    [Fact]
    public void Touches_follow_transforms_and_stop_at_a_mask()
    {
        var window = Ui.AddChild(new SceneObject("Window", new Mask()).Sized(300, 100).Scaled(2).At(x: 100));
        AddButton(window, "button").Sized(20, 400).Turned(90).At(y: 30);

        // Doubled, the window spans x -200 to 400; the turned button spans x -300 to 500 and y 40
        // to 80. The first tap misses the button, the second hits it, and the third lies on it but
        // outside the mask.
        foreach (var (x, y) in new[] { (100, 0), (-150, 60), (-250, 60) })
        {
            Game.Tap(At(x, y));
            Note("|");
        }

        Assert.Equal("| button | |", Notes());
    }

    [Fact]
    public void A_click_needs_the_finger_to_lift_on_the_living_button_that_it_pressed()
    {
        var button = AddButton(Ui, "left");
        AddButton(Ui, "right").At(x: 100);

        Game.Drag(At(0, 0), At(100, 0));
        // The finger stays within the button, so it is the button's destruction that voids this
        // click.
        Game.Drag(At(0, 0), At(5, 0), hold: true);
        button.Destroy();
        Game.Lift();

        Assert.Equal("", Notes());
    }

    [Fact]
    public void Toggles_of_a_group_fire_for_changes_but_not_for_the_value_they_start_with()
    {
        var toggles = Enumerable.Range(0, 2).Select(index => new Toggle { IsOn = index == 0 }).ToArray();
        var row = new SceneObject("Row", new ToggleGroup());
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.ValueChanged += on => Note($"{index}:{on}");
            row.AddChild(Block("Tab", 100, 100).At(x: 100 * index).With(toggle));
        }
        Ui.AddChild(row);
        Assert.Equal("", NotesAfter(1));

        // The first tap turns 1 on and thereby 0 off; the second changes nothing, because the
        // group keeps one toggle on until AllowsNone is set.
        TapAt(100, 100);
        Assert.Equal("0:False 1:True", Notes());

        toggles[0].IsOn = true;
        toggles[0].IsOn = true;
        Assert.Equal("1:False 0:True", Notes());

        row.Get<ToggleGroup>().AllowsNone = true;
        TapAt(0);
        Assert.Equal("0:False", Notes());
    }

    [Fact]
    public void A_slider_follows_the_finger_and_the_code_within_its_range()
    {
        var fill = new SceneObject("Fill").Fill();
        var slider = new Slider { Max = 10, Value = 5, Fill = fill.Transform };
        slider.ValueChanged += value => Note($"{value:0.#}");
        Ui.AddChild(Block("Slider", 200, 40).With(slider).Holding(fill));
        Assert.Equal(("", 100), (NotesAfter(1), fill.Transform.Size.X));

        // The track runs from -100 to 100, so the press gives 50 / 200 x 10 = 2.5 and the far end
        // is held at 10. Setting 99 then also ends at 10, which is no change and raises no event.
        Game.Drag(At(-50, 0), At(300, 200), frames: 1);
        slider.Value = 99;
        slider.Value = 4;
        Assert.Equal("2.5 10 4", Notes());

        slider.Max = 16;
        Assert.Equal(50, fill.Transform.Size.X);
    }

    SceneObject AddButton(SceneObject parent, string name)
    {
        var button = parent.AddChild(Block(name, 100, 100));
        button.Add<Button>().Clicked += () => Note(name);
        return button;
    }

    void TapAt(params float[] xs) => Array.ForEach(xs, x => Game.Tap(At(x, 0)));
}
