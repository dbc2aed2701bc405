/*
 * Numbers the children that count and turns each number into a column on the horizontal pass and a
 * row on the vertical one. Widths are settled first, so the column count is final by the time rows
 * are placed.
 */
namespace Ribbonfall.Platform;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Null for as many as fit.</summary>
    public int? Columns { get; set; }

    /// <summary>
    /// N columns have only N - 1 gaps, so one gap is added to the room before dividing: room 320,
    /// cells of 100 and spacing 10 give 330.01 / 110, so 3. The 0.01 absorbs rounding, and the
    /// minimum of 1 keeps the divisions by this count valid.
    /// </summary>
    int ColumnCount => Math.Max(1, Columns ?? (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override void Arrange(Axis axis)
    {
        var (start, columns, index) = (Start(axis, Extent(axis)), ColumnCount, 0);
        foreach (var child in Owner.Children)
        {
            if (!Counts(child))
                continue;
            var line = axis == Axis.Horizontal ? index % columns : index / columns;
            Place(child.Transform, axis, start + line * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
            index++;
        }
    }

    private protected override float Extent(Axis axis)
    {
        var count = 0;
        foreach (var child in Owner.Children)
            count += Counts(child) ? 1 : 0;
        var lines = axis == Axis.Horizontal ? Math.Min(count, ColumnCount) : (count + ColumnCount - 1) / ColumnCount;
        // The last line has no gap after it; without children that would leave a negative size,
        // hence the 0.
        return Math.Max(0, lines * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
    }
}
