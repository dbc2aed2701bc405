namespace Ribbonfall.Game;

/// <summary>A stage as its text lays it out. "Data/StageData/README.md" describes the format.</summary>
/// <param name="Pieces">The game id for each cell, in the order of the text.</param>
/// <param name="Layers">For each gimmick layer, the code of each cell and of the row above the board.</param>
public sealed record StageText(
    int Turns, List<(int Code, int Count)> Orders,
    List<(GridCell Cell, int Code)> Pieces, List<List<(GridCell Cell, int Code)>> Layers)
{
    /// <summary>Null for a malformed text.</summary>
    /// <param name="orderText">Order pairs that take the place of the text's own, unless this is empty.</param>
    public static StageText? Parse(string text, int width, int height, string orderText = "")
    {
        if (text.Split('@') is not [var turns, var orders, var cells, .. var layers])
            return null;
        try
        {
            var stage = new StageText(
                int.Parse(turns.Split(',')[0]),
                Pairs(orderText == "" ? orders : orderText),
                Layer(cells, width, height).ConvertAll(entry => (entry.Cell, entry.Code - 1)),
                [.. layers.Select(layer => Layer(layer, width, height + 1))]);
            return stage.NamesOnlyWhatExists ? stage : null;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return null;
        }
    }

    bool NamesOnlyWhatExists =>
        Orders.All(order => order.Count >= 0 && (order.Code <= 0 || OrderCodes.TypeOf(order.Code) is not null)) &&
        Pieces.All(entry => PieceCatalog.GetPiece(entry.Code) is not null) &&
        Layers.All(layer => layer.All(entry => !GimmickManager.LacksTemplate(entry.Code)));

    static string[] Values(string field) => field.Trim().Trim(',').Split(',');

    static List<(int, int)> Pairs(string field) =>
        [.. Values(field).Chunk(2).Where(pair => pair.Length == 2).Select(pair => (int.Parse(pair[0]), int.Parse(pair[1])))];

    // The values run column by column, each from the top.
    static List<(GridCell Cell, int Code)> Layer(string field, int width, int height)
    {
        var values = Values(field);
        if (values.Length < width * height)
            throw new FormatException("A layer is too short.");
        var cells = GridCell.Area(0, width - 1, 0, height - 1).Select(cell => cell with { Y = height - 1 - cell.Y });
        return [.. cells.Zip(values.Select(int.Parse))];
    }
}
