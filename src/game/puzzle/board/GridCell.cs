namespace Ribbonfall.Game;

/// <summary>A place on the board: x to the right, y upward, one world unit apart.</summary>
public readonly record struct GridCell(int X, int Y)
{
    public static readonly GridCell Right = new(1, 0), Left = new(-1, 0), Up = new(0, 1), Down = new(0, -1);

    public Vector2 Position => new(X, Y);

    /// <summary>Right, left, above and below, whether or not the board reaches there.</summary>
    public GridCell[] Neighbours => [this + Right, this + Left, this + Up, this + Down];

    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y);

    public static GridCell operator -(GridCell a, GridCell b) => new(a.X - b.X, a.Y - b.Y);

    public static GridCell Nearest(Vector2 position) => new((int)MathF.Round(position.X), (int)MathF.Round(position.Y));

    /// <summary>A rectangle with both its ends, column by column, each from the bottom.</summary>
    public static IEnumerable<GridCell> Area(int x1, int x2, int y1, int y2)
    {
        for (var x = x1; x <= x2; x++)
        {
            for (var y = y1; y <= y2; y++)
                yield return new GridCell(x, y);
        }
    }
}
