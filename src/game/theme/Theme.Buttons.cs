namespace Ribbonfall.Game;

/// <summary>The white signs on round buttons.</summary>
public enum Sign { Close, Plus, Back, Pause, Menu, Home, Gear, Help, Search, Sort, Check, Copy, Download }

public static partial class Theme
{
    /// <summary>Pink: the thing to do on this screen.</summary>
    public static SceneObject MainButton(string name, string text, float width = 240, float height = 88) =>
        Capsule(name, "button_pink", width, height, Outlined("Text", text, height * 0.37f, Palette.DeepPink));

    /// <summary>Mint: something else that can be done.</summary>
    public static SceneObject SideButton(string name, string text, float width = 240, float height = 88) =>
        Capsule(name, "button_mint", width, height, Outlined("Text", text, height * 0.37f, Palette.DeepMint));

    /// <summary>Cream: declining, or going back.</summary>
    public static SceneObject QuietButton(string name, string text, float width = 240, float height = 88) =>
        Capsule(name, "button_cream", width, height, Line("Text", text, height * 0.35f));

    public static SceneObject RoundButton(string name, Sign sign, float size = 80, bool pink = false) =>
        Piece(name, pink ? "round_pink" : "round_mint").Sized(size, size).With<Button>().Holding(
            Icon("Sign", $"Image/Theme/glyph_{sign.ToString().ToLowerInvariant()}", size * 0.62f).At(y: size * 0.035f));

    /// <summary>A round cream button that carries a picture of its own, in its child "Icon".</summary>
    public static SceneObject IconButton(string name, string? path, float size = 88) =>
        Piece(name, "round_cream").Sized(size, size).With<Button>().Holding(
            Icon("Icon", path, size * 0.66f).At(y: size * 0.035f));

    /// <summary>The round button on a panel's corner.</summary>
    public static SceneObject CloseButton(string name) => RoundButton(name, Sign.Close).AtTopRight(24, 24);

    /// <summary>The big stitched button of the bottom bar.</summary>
    public static SceneObject Rosette(string name) => Piece(name, "rosette").With<Button>();

    /// <summary>Makes any area a button that shows nothing of a press, such as a whole screen.</summary>
    public static SceneObject Tappable(this SceneObject self) => self.With(new Button { ShowsPress = false, GreysOut = false });

    /// <summary>A sound for a button whose own code plays none.</summary>
    public static SceneObject Sounding(this SceneObject self, SoundManager.SE_File sound) =>
        self.Where<Button>(button => button.Clicked += () => SoundManager.Instance.PlaySE(sound));

    static SceneObject Capsule(string name, string picture, float width, float height, SceneObject text) =>
        Piece(name, picture).Sized(width, height).With<Button>().Holding(
            text.Fill(left: height / 4, right: height / 4, bottom: height / 10));
}
