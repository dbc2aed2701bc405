namespace Ribbonfall.Game;

/// <summary>The look of the menus' buttons: a picture on a doily, with its name on a ribbon.</summary>
static class MenuFace
{
    public static SceneObject Build(string name, string text, string icon) =>
        Theme.TouchArea(name).At().Sized(128, 152).With<Button>().Holding(
            Theme.Icon("Doily", "Image/Menu/doily", 126).AtTop(66),
            Theme.Icon("Icon", $"Image/Menu/{icon}", 104).AtTop(60),
            Theme.Picture("Tag", "Image/Menu/tag").AtBottom(21).Holding(
                Theme.Outlined("Text", text, 24, Palette.DeepPink).Fill(left: 6, right: 6, bottom: 4)));

    /// <summary>The sign that something new waits. It starts transparent.</summary>
    public static SceneObject Mark() => Theme.Icon("Received", "Image/Menu/mark", 46).Colored(Color.White.WithAlpha(0));
}
