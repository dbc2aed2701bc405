namespace Ribbonfall.Game;

public static partial class Theme
{
    const float FrameMargin = 10;

    /// <summary>Children side by side, centred.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new StackLayout(Axis.Horizontal) { Spacing = spacing, Alignment = Alignment.Center })
            .Holding(children);

    /// <summary>Children one under another, centred.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new StackLayout(Axis.Vertical) { Spacing = spacing, Alignment = Alignment.Center })
            .Holding(children);

    /// <summary>A framed list that scrolls up and down. Rows go into "Viewport/Content" and keep their own height.</summary>
    public static SceneObject List(string name, params IEnumerable<SceneObject> rows)
    {
        var list = ScrollFrame(name, Axis.Vertical);
        list.Find("Viewport/Content")
            .With(new StackLayout(Axis.Vertical) { Spacing = 8, Padding = new Margins(6, 6, 16, 6), FillsAcross = true })
            .With(new SizeFitter { Height = true })
            .Holding(rows);
        return list;
    }

    /// <summary>A framed scroll view whose "Viewport/Content" is left for its owner to fill and size.</summary>
    public static SceneObject ScrollFrame(string name, Axis axis)
    {
        var sideways = axis == Axis.Horizontal;
        var content = new SceneObject("Content").Pivoted(0, 1)
            .Stretched(sideways ? Vector2.Zero : Vector2.UnitY, sideways ? Vector2.UnitY : Vector2.One, default, default);
        var thumb = Ornament("Thumb", "scroll_thumb").Fill();
        var bar = new ScrollBar(thumb.Transform);
        var track = TouchArea("Scrollbar").With(bar).Holding(thumb);

        return Piece(name, "list_frame")
            .With(new ScrollView(content.Transform)
            {
                Horizontal = sideways, HorizontalBar = sideways ? bar : null,
                Vertical = !sideways, VerticalBar = sideways ? null : bar,
            })
            .Holding(
                new SceneObject("Viewport", new Mask()).Inset(FrameMargin).Holding(content),
                sideways
                    ? track.AcrossBottom(12, bottom: FrameMargin, sides: 24)
                    : track.Stretched(
                        Vector2.UnitX, Vector2.One, new Vector2(-FrameMargin - 12, 24), new Vector2(-FrameMargin, -24)));
    }

    /// <summary>What a list shows while it has no rows.</summary>
    public static SceneObject EmptyNote(string name, string text) => new SceneObject(name).Sized(520, 240).Holding(
        Ornament("Picture", "empty").AtTop(80),
        Caption("Text", text).AcrossBottom(72));
}
