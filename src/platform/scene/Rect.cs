/*
 * Holds the bottom left corner and the size, and derives edges, hit tests and transformed bounds
 * from them.
 */
namespace Ribbonfall.Platform;

/// <summary>A rectangle with y upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Left => Min.X;
    public float Right => Min.X + Size.X;
    public float Bottom => Min.Y;
    public float Top => Min.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and top edges are outside, so rectangles side by side never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>The upright rectangle that encloses this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep turned or mirrored sides from cancelling: 4 by 2 turned 90 degrees
        // gives (0, 4) + (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
