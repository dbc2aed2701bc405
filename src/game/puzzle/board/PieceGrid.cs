namespace Ribbonfall.Game;

/// <summary>What stands in each cell: a piece, a hole or the empty object. It moves nothing on the screen.</summary>
public sealed class PieceGrid(int width, int height)
{
    readonly PieceData[] pieces = new PieceData[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Column by column, each from the bottom: the order in which every rule walks the board.</summary>
    public IEnumerable<GridCell> Cells => GridCell.Area(0, width - 1, 0, height - 1);

    /// <inheritdoc cref="Cells"/>
    public IEnumerable<PieceData> Pieces => pieces;

    public PieceData this[GridCell cell]
    {
        get => this[cell.X, cell.Y];
        set => pieces[cell.X * height + cell.Y] = value;
    }

    public PieceData this[int x, int y] => pieces[x * height + y];

    public bool Contains(GridCell cell) => cell.X >= 0 && cell.X < width && cell.Y >= 0 && cell.Y < height;

    /// <summary>Null for a piece that has left the board.</summary>
    public GridCell? CellOf(PieceData piece) =>
        Array.IndexOf(pieces, piece) is >= 0 and var index ? new GridCell(index / height, index % height) : null;

    public void Exchange(GridCell a, GridCell b) => (this[a], this[b]) = (this[b], this[a]);

    /// <summary>The same pieces, in a grid that can be rearranged on trial.</summary>
    public PieceGrid Copy()
    {
        var copy = new PieceGrid(width, height);
        pieces.CopyTo(copy.pieces, 0);
        return copy;
    }
}
