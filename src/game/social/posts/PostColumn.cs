namespace Ribbonfall.Game;

public static class PostColumn
{
    /// <summary>Cards one under another, which scroll when they are taller than their room.</summary>
    public static SceneObject Build(string name, params IEnumerable<SceneObject> cards)
    {
        var column = Theme.List(name, cards).Where<Image>(frame => frame.Texture = null);
        column.Find("Viewport").Fill();
        column.Find("Scrollbar").Transform.AnchoredPosition += new Vector2(7, 0);
        column.Find<StackLayout>("Viewport/Content").Padding = new Margins(16, 22, 16, 6);
        return column;
    }
}
