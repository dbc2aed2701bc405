namespace Ribbonfall.Game;

/// <summary>A count on a badge, which widens leftward from its right edge, so that more digits keep their size.</summary>
public static class CountBadge
{
    const float Padding = 20;

    /// <param name="narrowest">The badge's width for a single digit.</param>
    /// <param name="right">Where the badge's right edge stands from its anchor.</param>
    /// <param name="inset">How much narrower than the badge the count is.</param>
    public static void Fit(SceneObject badge, SceneObject count, float narrowest, float right, float inset = 0)
    {
        var width = Math.Max(narrowest, MathF.Ceiling(Layout.Preferred(count, Axis.Horizontal)) + Padding);
        foreach (var (part, partWidth) in (ReadOnlySpan<(SceneObject, float)>)[(badge, width), (count, width - inset)])
        {
            var transform = part.Sized(partWidth, part.Transform.Size.Y).Transform;
            transform.AnchoredPosition = transform.AnchoredPosition with { X = right - width / 2 };
        }
    }
}
