namespace Ribbonfall.Platform;

/// <summary>Places the active children of its object, from the top left.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    private protected LayoutGroup() { }

    public Margins Padding { get; set; }
    public Alignment Alignment { get; set; } = Alignment.Top;

    float? ILayoutContent.Preferred(Axis axis) => Padding.Total(axis) + Extent(axis);

    internal abstract void Arrange(Axis axis);

    private protected static bool Counts(SceneObject child) => child.Active && child.TryGet<LayoutItem>()?.Ignored != true;

    /// <summary>The room that the children take together.</summary>
    private protected abstract float Extent(Axis axis);

    private protected float Room(Axis axis) => Transform.Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where something of <paramref name="size"/> begins when it is aligned in the room.</summary>
    private protected float Start(Axis axis, float size) => Padding.Before(axis) + (Room(axis) - size) * Alignment.Share(axis);

    /// <param name="start">The distance from the group's left or top edge.</param>
    private protected static void Place(Transform child, Axis axis, float start, float size)
    {
        var own = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = own.WithElement((int)axis, size);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(
            (int)axis, axis == Axis.Horizontal ? start + size * child.Pivot.X : -start - size * (1 - child.Pivot.Y));
    }
}
