/*
 * Lines up children along one axis and aligns each by itself across the other. Arrange and Extent
 * both measure through SizeOf, so the total that sets the start or the flexed remainder agrees
 * with the sizes placed.
 */
namespace Ribbonfall.Platform;

/// <summary>Children one after another: a column or a row.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The children are as wide as a column, or as tall as a row.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>Along the stack the children get the size they ask for, flexed, instead of keeping their own.</summary>
    public bool ControlsLength { get; set; }

    internal override void Arrange(Axis axis)
    {
        if (axis != direction)
        {
            ArrangeAcross(axis);
            return;
        }

        var (extent, flex) = (Extent(axis), 0f);
        foreach (var child in Owner.Children)
            flex += Counts(child) ? Flex(child) : 0;

        // Flexed children share out the whole difference, so there is nothing left to align and
        // they begin at the padding.
        var position = flex > 0 ? Padding.Before(axis) : Start(axis, extent);
        foreach (var child in Owner.Children)
        {
            if (!Counts(child))
                continue;
            // With room 300, extent 200 and weights 1 and 3, the children gain 25 and 75. An
            // extent of 400 takes away the same amounts, but no size drops below 0.
            var size = Math.Max(0, SizeOf(child, axis) + (flex > 0 ? (Room(axis) - extent) * Flex(child) / flex : 0));
            Place(child.Transform, axis, position, size);
            position += size + Spacing;
        }
    }

    private protected override float Extent(Axis axis)
    {
        var (total, largest, count) = (0f, 0f, 0);
        foreach (var child in Owner.Children)
        {
            if (!Counts(child))
                continue;
            var size = SizeOf(child, axis);
            (total, largest, count) = (total + size, Math.Max(largest, size), count + 1);
        }
        return axis == direction ? total + Spacing * Math.Max(0, count - 1) : largest;
    }

    void ArrangeAcross(Axis axis)
    {
        foreach (var child in Owner.Children)
        {
            if (!Counts(child))
                continue;
            var size = FillsAcross ? Room(axis) : SizeOf(child, axis);
            Place(child.Transform, axis, Start(axis, size), size);
        }
    }

    float Flex(SceneObject child) => ControlsLength ? child.TryGet<LayoutItem>()?.Flex ?? 0 : 0;

    /// <summary>
    /// A child with a fitter is resized only after its parent has placed it, because layout runs
    /// from the top down. Its wish is therefore asked for here, or it would be placed by its
    /// earlier size.
    /// </summary>
    float SizeOf(SceneObject child, Axis axis) =>
        (axis == direction ? ControlsLength : FillsAcross) || child.TryGet<SizeFitter>()?.Fits(axis) == true
            ? Layout.Preferred(child, axis)
            : child.Transform.Size[(int)axis];
}
