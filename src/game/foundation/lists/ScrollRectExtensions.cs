namespace Ribbonfall.Game;

public static class ScrollRectExtensions
{
    /// <summary>
    /// The normalised position, with a pull past either end counted in view lengths. 0 where the view does not scroll.
    /// </summary>
    public static Vector2 GetMoveRate(this ScrollView view)
    {
        var (position, viewport, content) = (view.NormalizedPosition, view.Viewport.Size, view.Content.Size);
        return new Vector2(
            view.Horizontal ? Rate(position.X, viewport.X, content.X) : 0,
            view.Vertical ? Rate(position.Y, viewport.Y, content.Y) : 0);
    }

    static float Rate(float position, float viewport, float content)
    {
        if (viewport >= content)
            return position;
        var inside = Math.Clamp(position, 0, 1);
        return inside + (position - inside) * (content - viewport) / viewport;
    }
}
