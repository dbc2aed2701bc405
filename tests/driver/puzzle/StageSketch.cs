namespace Ribbonfall.Driver;

/// <summary>Writes a stage text. Unless it is given a filling, the board is all holes but for what is put on it.</summary>
public sealed class StageSketch(int turns = 10, string orders = "9,999999")
{
    const int Width = Main._gridWidth, Height = Main._gridHeight;

    /// <summary>Red, yellow, green, blue, purple, hole, any colour, rainbow and gap, at the places of their game ids.</summary>
    const string Letters = "RYGBP#?*.";

    readonly Dictionary<GridCell, int> pieces = [];
    readonly List<Dictionary<GridCell, int>> layers = [];

    /// <summary>Fills the board with one kind of piece.</summary>
    public StageSketch Filled(int pieceID) => Filled(_ => pieceID);

    public StageSketch Filled(Func<GridCell, int> pieceID)
    {
        foreach (var cell in GridCell.Area(0, Width - 1, 0, Height - 1))
            pieces[cell] = pieceID(cell);
        return this;
    }

    /// <summary>Draws rows of <see cref="Letters"/>, parted by "/" and the top one first, into the bottom left corner.</summary>
    public StageSketch Rows(string rows)
    {
        foreach (var (y, row) in Enumerable.Reverse(rows.Split('/')).Index())
        {
            foreach (var (x, letter) in row.Index())
                Put(x, y, Letters.IndexOf(letter));
        }
        return this;
    }

    /// <summary>Puts pieces by game id, from a cell rightward.</summary>
    public StageSketch Put(int x, int y, params int[] pieceIDs)
    {
        foreach (var id in pieceIDs)
            pieces[new GridCell(x++, y)] = id;
        return this;
    }

    /// <summary>Puts gimmicks by code, from a cell rightward, each into the first layer that has room.</summary>
    public StageSketch Gimmick(int x, int y, params int[] codes)
    {
        foreach (var code in codes)
        {
            var cell = new GridCell(x++, y);
            if (layers.TrueForAll(layer => layer.ContainsKey(cell)))
                layers.Add([]);
            layers.First(layer => !layer.ContainsKey(cell))[cell] = code;
        }
        return this;
    }

    /// <summary>Puts a generator above every column.</summary>
    public StageSketch Refilled(int code = 10000) => Gimmick(0, Height, [.. Enumerable.Repeat(code, Width)]);

    public override string ToString() => string.Join('@', (string[])
    [
        $"{turns}", orders, Columns(Height, cell => pieces.GetValueOrDefault(cell, PieceCatalog.Hole) + 1),
        .. layers.Select(layer => Columns(Height + 1, layer.GetValueOrDefault)),
    ]);

    static string Columns(int height, Func<GridCell, int> code) =>
        string.Join(',', GridCell.Area(0, Width - 1, 0, height - 1).Select(cell => code(cell with { Y = height - 1 - cell.Y })));
}
