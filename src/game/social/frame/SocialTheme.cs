namespace Ribbonfall.Game;

/// <summary>The pieces that the social screens share.</summary>
public static class SocialTheme
{
    /// <summary>How far the content of a tab panel or a popup keeps from the top.</summary>
    public const float HeaderHeight = 116;

    const string Pictures = "Image/Social/";

    public static Texture? Texture(string picture) => Assets.App.Texture(Pictures + picture);

    public static SceneObject Picture(string name, string picture) => Theme.Picture(name, Pictures + picture);

    public static SceneObject Icon(string name, string picture, float size) => Theme.Icon(name, Pictures + picture, size);

    public static SceneObject IconButton(string name, string picture, float size = 88) =>
        Theme.IconButton(name, Pictures + picture, size);

    /// <summary>The stitched strip along the top, with a lace hem. Put it after whatever scrolls under it.</summary>
    public static SceneObject Header(float height = HeaderHeight) => new SceneObject("Header").AcrossTop(height).Holding(
        Theme.Lace().AcrossBottom(24, bottom: -16),
        Theme.Bar("Bar").Fill(left: -40, top: -40, right: -40, bottom: -6));

    /// <summary>A header with the ribbon "Title".</summary>
    public static SceneObject Header(string title) => Header().Holding(Theme.Ribbon("Title", title).Scaled(0.86f).AtTop(56));

    /// <summary>In darker ink than the theme's, because it stands on the patterned backdrop.</summary>
    public static SceneObject EmptyNote(string name, string text)
    {
        var note = Theme.EmptyNote(name, text).At(y: 20);
        note.Find("Text").Colored(Palette.Ink);
        return note;
    }

    /// <summary>Marks a row that a tap opens.</summary>
    public static SceneObject Chevron() => Theme.Icon("Chevron", "Image/Menu/chevron", 32).AtRight(36, y: 2);

    /// <summary>A tab lights up when its list has arrived, so the toggle only shows, and a button over it asks.</summary>
    public static Toggle ListTab(string name, string text, Action request, bool on) => Theme.Tab(name, text, on, width: 216)
        .With<ToggleImageControll>()
        .Holding(Theme.TouchArea("Button").Tappable().OnClick(request, SoundManager.SE_File.SE_9))
        .Get<Toggle>();

    public static SceneObject OnClick(
        this SceneObject button, Action action, SoundManager.SE_File sound = SoundManager.SE_File.Decision) =>
        button.Sounding(sound).Where<Button>(self => self.Clicked += action);

    /// <summary>Keeps a button usable exactly while the field holds something.</summary>
    public static void EnabledBy(this Button button, InputField field)
    {
        button.Interactable = field.Text != "";
        field.ValueChanged += text => button.Interactable = text != "";
    }
}
