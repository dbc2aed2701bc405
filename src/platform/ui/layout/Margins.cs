/*
 * Holds a layout group's padding: the leading edge offsets its children, and both edges together
 * reduce their room and add to its wish.
 */
namespace Ribbonfall.Platform;

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all) : this(all, all, all, all) { }

    public Margins(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom) { }

    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
