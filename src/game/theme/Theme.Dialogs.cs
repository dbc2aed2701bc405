namespace Ribbonfall.Game;

public static partial class Theme
{
    /// <summary>
    /// A dialog: the dimmed screen, and "PanelBase" with the ribbon "Title" and the <paramref name="parts"/>. The panel's
    /// size here is the size that the dialog opens to. A null title leaves the ribbon out.
    /// </summary>
    public static SceneObject Dialog<T>(string? title, float width, float height, params IEnumerable<SceneObject> parts)
        where T : DialogViewBase, new() => DialogOf<T>(DialogPanel("PanelBase", title, width, height).Holding(parts));

    /// <summary>A dialog whose panels have other names or places than "PanelBase".</summary>
    public static SceneObject DialogOf<T>(params IEnumerable<SceneObject> panels) where T : DialogViewBase, new() =>
        Veil(typeof(T).Name).With(new Group { Opacity = 0 }).With<T>().Holding(panels);

    /// <summary>A panel with the ribbon "Title". What it holds shrinks and grows with it.</summary>
    public static SceneObject DialogPanel(string name, string? title, float width, float height)
    {
        var panel = Panel(name).Sized(width, height);
        panel.Transform.ContentSize = panel.Transform.Size;
        if (title is not null)
            panel.Holding(Ribbon("Title", title, Math.Min(width - 140, Math.Max(400, 190 + 36 * title.Length))).AtTop(18));
        return panel;
    }

    /// <summary>Dims the whole screen and keeps touches from what lies behind.</summary>
    public static SceneObject Veil(string name) =>
        new SceneObject(name, new Box { Color = Palette.Dusk.WithAlpha(0.55f) }).Fill();

    /// <summary>The tinted area of a message dialog, with a bow and a lace hem. The text goes over it.</summary>
    public static SceneObject MessageWell() => Well("Well").Holding(
        Lace().AcrossTop(24, top: 3, sides: 30),
        Icon("Bow", "Image/AppIcon", 64).Turned(14).AtTopLeft(22, 14),
        Sparkle().Sized(44, 44).AtBottomRight(30, 30));
}
