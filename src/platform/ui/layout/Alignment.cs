namespace Ribbonfall.Platform;

public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all) : this(all, all, all, all) { }

    public Margins(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom) { }

    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left, or above.</summary>
    public static float Share(this Alignment alignment, Axis axis) =>
        (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) / 2f;
}
