namespace Ribbonfall.Game;

public enum Fabric { Pink, Mint, Lilac }

/// <summary>
/// The pieces that every template is made of. Each comes dormant, at a sensible size; a template only names, places and
/// nests them. A piece that shows a text has it in its child "Text".
/// </summary>
public static partial class Theme
{
    /// <summary>How far a panel's content keeps from its edge, to clear the stitches.</summary>
    public const float PanelMargin = 44;

    /// <summary>A picture of the game's resources, at its natural size.</summary>
    public static SceneObject Picture(string name, string path)
    {
        var texture = Assets.App.Texture(path);
        return new SceneObject(name, new Image { Texture = texture }).Sized(texture?.Size.X ?? 0, texture?.Size.Y ?? 0);
    }

    /// <summary>A square that shows a picture undistorted, or nothing until it is given one. Touches pass through it.</summary>
    public static SceneObject Icon(string name, string? path, float size) => new SceneObject(name, new Image
    {
        Texture = path is null ? null : Assets.App.Texture(path), Fit = ImageFit.Contain, TakesTouches = false,
    }).Sized(size, size);

    /// <summary>Fills its parent, draws nothing, and catches touches.</summary>
    public static SceneObject TouchArea(string name) => new SceneObject(name, new Box { Color = Color.Clear }).Fill();

    public static SceneObject Backdrop(Fabric fabric, string name = "Backdrop") =>
        Piece(name, $"backdrop_{fabric.ToString().ToLowerInvariant()}").Fill();

    public static SceneObject Panel(string name) => Piece(name, "panel");

    /// <summary>A stitched strip for the top or the bottom of a screen.</summary>
    public static SceneObject Bar(string name) => Piece(name, "bar");

    /// <summary>A row of a list.</summary>
    public static SceneObject Card(string name) => Piece(name, "card");

    /// <summary>A tinted area inside a panel.</summary>
    public static SceneObject Well(string name) => Piece(name, "well");

    /// <summary>The ground of a counter.</summary>
    public static SceneObject Pill(string name) => Piece(name, "pill");

    public static SceneObject Slot(string name) => Piece(name, "slot");

    public static SceneObject Lace(string name = "Lace") =>
        Ornament(name, "lace").Where<Image>(image => image.Fit = ImageFit.Repeat);

    public static SceneObject Sparkle(string name = "Sparkle") => Ornament(name, "sparkle");

    public static SceneObject Ribbon(string name, string title, float width = 440, bool mint = false) =>
        Ornament(name, mint ? "ribbon_mint" : "ribbon").Sized(width, 104).Holding(
            Outlined("Text", title, 36, mint ? Palette.DeepMint : Palette.DeepPink).Fill(left: 80, right: 80, bottom: 20));

    /// <summary>A speech balloon whose child "Tail" hangs below it.</summary>
    public static SceneObject Balloon(string name, string text = "", float tailX = 0) =>
        Ornament(name, "balloon").Sized(340, 104).Holding(
            Ornament("Tail", "balloon_tail").AtBottom(-6, tailX),
            Body("Text", text).Fill(left: 24, top: 14, right: 24, bottom: 16));

    /// <summary>A count on a corner of something.</summary>
    public static SceneObject Badge(string name, string text = "", float width = 48) =>
        Ornament(name, "badge").Sized(width, 40).Holding(Line("Text", text, 24).Colored(Color.White).Fill(bottom: 2));

    static SceneObject Piece(string name, string picture) => Picture(name, "Image/Theme/" + picture);

    static SceneObject Ornament(string name, string picture) =>
        Piece(name, picture).Where<Image>(image => image.TakesTouches = false);
}
