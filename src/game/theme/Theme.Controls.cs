/*
 * Builds the controls that hold a state or a value: toggles, bars and text fields. Tab, Checkbox
 * and SlotToggle all come from Switch, and Slider is a Gauge with a handle added. Other code
 * reaches into the results by child path, as SNSHomePanel does with "TextArea/Placeholder", so
 * renaming a child here can break a lookup elsewhere.
 */
namespace Ribbonfall.Game;

public static partial class Theme
{
    /// <summary>
    /// A toggle for a row of tabs. Its "on" look is "Background/Checkmark", for <see cref="ToggleImageControll"/> to switch.
    /// </summary>
    public static SceneObject Tab(string name, string text, bool on = false, float width = 160) =>
        Switch(name, "tab_off", "tab_on", on, Line("Text", text, 26).Fill(left: 20, right: 20, bottom: 6))
            .Sized(width, 72)
            .Where<Toggle>(toggle => toggle.Checkmark!.Owner.Holding(
                Outlined("Text", text, 26, Palette.DeepPink).Fill(left: 20, right: 20, bottom: 6)));

    /// <summary>A row in which one tab is on.</summary>
    public static SceneObject TabRow(string name, params IEnumerable<SceneObject> tabs) =>
        Row(name, spacing: 6, tabs).With<ToggleGroup>();

    public static SceneObject Checkbox(string name, bool on = false) => Switch(name, "check_off", "check_on", on).Sized(56, 56);

    /// <summary>A slot for an item that can be chosen.</summary>
    public static SceneObject SlotToggle(string name, bool on = false) => Switch(name, "slot", "slot_on", on).Sized(120, 120);

    /// <summary>A bar that shows progress from 0 to <paramref name="max"/>.</summary>
    public static SceneObject Gauge(string name, float width, float max = 1)
    {
        // The fill runs 28 past the right end of its area. At a width of 300 the area is 300 - 4 -
        // 32 = 264 wide and the full fill 292, which leaves 4 free on either side.
        var fill = Ornament("Fill", "gauge_fill").Fill(right: -28);
        return Piece(name, "gauge_track").Sized(width, 36)
            .With(new Slider { Max = max, Fill = fill.Transform, Interactable = false, GreysOut = false })
            .Holding(new SceneObject("FillArea").Fill(left: 4, top: 4, right: 32, bottom: 4).Holding(fill));
    }

    public static SceneObject Slider(string name, float width, float max = 1)
    {
        // Gauge makes a bar that cannot be moved, so its settings are reversed here once the
        // handle exists. HandleArea catches touches and reaches 14 above and below the 36-high
        // track, which gives the finger 64 units.
        var handle = Piece("Handle", "knob");
        return Gauge(name, width, max)
            .Where<Slider>(slider => (slider.Handle, slider.Interactable, slider.GreysOut) = (handle.Transform, true, true))
            .Holding(TouchArea("HandleArea").Fill(left: 20, top: -14, right: 20, bottom: -14).Holding(handle));
    }

    /// <param name="limit">The most characters; 0 for any number.</param>
    public static SceneObject Field(string name, string placeholder, float width, int limit = 0, int lines = 1)
    {
        // The text and the hint share this alignment, so typing begins where the hint stood. The
        // height allows 40 for each line plus 16 above and below: 72 for one line, 192 for four.
        var alignment = lines > 1 ? Alignment.TopLeft : Alignment.Left;
        var text = new EditableLabel { FontSize = 28, Alignment = alignment, Color = Palette.Ink, Accent = Palette.Pink };
        var hint = Body("Placeholder", placeholder, 26, alignment).Colored(Palette.SoftInk.WithAlpha(0.7f));
        return Piece(name, "field").Sized(width, 32 + 40 * lines)
            .With(new InputField(text, hint.Get<Label>()) { Limit = limit, Multiline = lines > 1 })
            .Holding(new SceneObject("TextArea", new Mask()).Fill(left: 20, top: 16, right: 20, bottom: 16)
                .Holding(hint, new SceneObject("Text", text).Fill()));
    }

    /// <summary>
    /// The checkmark goes in after offLook, so that it covers the "off" look while the toggle is
    /// on; this is why Tab writes its text once in each look. Being an ornament, the checkmark
    /// takes no touches and leaves them to what lies beneath.
    /// </summary>
    static SceneObject Switch(string name, string offPicture, string onPicture, bool on, params IEnumerable<SceneObject> offLook)
    {
        var checkmark = Ornament("Checkmark", onPicture).Fill();
        return new SceneObject(name, new Toggle { IsOn = on, Checkmark = checkmark.Get<Image>() })
            .Holding(Piece("Background", offPicture).Fill().Holding([.. offLook, checkmark]));
    }
}
