namespace Ribbonfall.Game;

/// <summary>Shades each end of its object's scroll view beyond which there is more: "top" is the start, also sideways.</summary>
public sealed class ScrollShades : Component
{
    const float FadeSeconds = 0.1f, SmallestRest = 1;

    ScrollView view = null!;
    Group top = null!, bottom = null!;

    protected override void OnCreate() =>
        (view, top, bottom) = (Owner.Get<ScrollView>(), Find<Group>("top"), Find<Group>("bottom"));

    // Rows come and go without any scrolling, so this does not wait for the view to move.
    protected override void OnUpdate()
    {
        var (hidden, position) = (view.Content.Size - view.Viewport.Size, view.NormalizedPosition);
        var (length, passed) = view.Horizontal ? (hidden.X, position.X) : (hidden.Y, 1 - position.Y);
        Fade(top, length > 0 && length * passed > SmallestRest);
        Fade(bottom, length > 0 && length * (1 - passed) > SmallestRest);
    }

    static void Fade(Group shade, bool shown) =>
        shade.Opacity = Math.Clamp(shade.Opacity + (shown ? 1 : -1) * (float)Clock.Delta / FadeSeconds, 0, 1);
}

public static class ScrollShadesExtensions
{
    const float Depth = 44, Margin = 10;

    /// <summary>Gives one of the theme's lists its shades.</summary>
    public static SceneObject Shaded(this SceneObject list)
    {
        if (list.Get<ScrollView>().Horizontal)
        {
            list.Holding(
                Shade("top", "left").Stretched(Vector2.Zero, Vector2.UnitY, new(Margin), new(Margin + Depth, -Margin)),
                Shade("bottom", "right").Stretched(Vector2.UnitX, Vector2.One, new(-Margin - Depth, Margin), new(-Margin)));
        }
        else
        {
            list.Holding(
                Shade("top", "top").AcrossTop(Depth, Margin, Margin),
                Shade("bottom", "bottom").AcrossBottom(Depth, Margin, Margin));
        }
        return list.With<ScrollShades>();
    }

    static SceneObject Shade(string name, string side) =>
        GachaLook.Picture(name, $"shade_{side}").With(new Group { Opacity = 0 });
}
