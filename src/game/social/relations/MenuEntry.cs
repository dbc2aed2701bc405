namespace Ribbonfall.Game;

/// <summary>A wide button of a menu: a picture, and its child "Text".</summary>
static class MenuEntry
{
    public const float Height = 104;

    public static SceneObject Build(string name, string picture, string text = "") =>
        Theme.Card(name).Sized(560, Height).With<Button>().Holding(
            Theme.Icon("Icon", picture, 72).AtLeft(58, y: 2),
            Theme.Body("Text", text, 28, Alignment.Left).Fill(left: 110, top: 8, right: 20, bottom: 12)
                .Where<Label>(label => label.KeepsPhrases = true));
}
