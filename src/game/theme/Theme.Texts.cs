namespace Ribbonfall.Game;

public enum DigitStyle { White, Pink, Gold }

// Texts fill their parent until they are placed. One that does not fit shrinks a little before it overflows.
public static partial class Theme
{
    const float SmallestText = 20;

    /// <summary>Running text, drawn literally, so it is safe for what players type.</summary>
    public static SceneObject Body(string name, string text = "", float size = 28, Alignment alignment = Alignment.Center) =>
        new SceneObject(name, new Label
        {
            Text = text, FontSize = size, SmallestFontSize = Math.Min(size, SmallestText),
            Alignment = alignment, Color = Palette.Ink,
        }).Fill();

    /// <summary>Body text that never wraps.</summary>
    public static SceneObject Line(string name, string text = "", float size = 28, Alignment alignment = Alignment.Center) =>
        Body(name, text, size, alignment).Where<Label>(label => label.Wraps = false);

    /// <summary>
    /// The game's own words in a dialog. It reads tags: pass what a player typed through <see cref="Markup.Escape"/>.
    /// </summary>
    public static SceneObject Message(string name, string text = "") =>
        Body(name, text, 30).Where<Label>(label => label.Rich = label.KeepsPhrases = true);

    public static SceneObject Heading(string name, string text = "", float size = 34) =>
        Line(name, text, size).Colored(Palette.Pink).Where<Label>(label => label.Weight = FontWeight.Heavy);

    /// <summary>A quiet remark, or the name of a section.</summary>
    public static SceneObject Caption(string name, string text = "", Alignment alignment = Alignment.Center) =>
        Body(name, text, 24, alignment).Colored(Palette.SoftInk);

    /// <summary>White lettering that reads on any ground.</summary>
    public static SceneObject Outlined(string name, string text = "", float size = 32, Color? outline = null) =>
        Line(name, text, size).Colored(Color.White).Where<Label>(label =>
            (label.Weight, label.OutlineColor, label.OutlineWidth) =
                (FontWeight.Heavy, outline ?? Palette.Ink, 1.5f + size / 16));

    /// <summary>A number in digit sprites, for the texts of <see cref="CommonFunc.ConvertSpriteText"/>.</summary>
    public static SceneObject Digits(string name, float size = 40, DigitStyle style = DigitStyle.White, string number = "") =>
        Outlined(name, CommonFunc.ConvertSpriteText(number, ""), size)
            .Where<Label>(label => (label.Rich, label.SpriteSheet) = (true, $"Image/Digits/{style}"));

    /// <summary>Sets the colour of a text, or tints a picture.</summary>
    public static SceneObject Colored(this SceneObject self, Color color) =>
        self.Where<Graphic>(graphic => graphic.Color = color);
}
