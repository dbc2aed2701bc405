namespace Ribbonfall.Platform;

/// <summary>A named set of cells. Its file is parsed when a cell is first asked for, so an object may list many.</summary>
public sealed class CellMap
{
    readonly Func<Cell[]> read;

    internal CellMap(string name, Func<Cell[]> read) => (Name, this.read) = (name, read);

    public string Name { get; }

    internal Cell[] Cells => field ??= read();

    /// <summary>-1 when there is no such cell.</summary>
    public int IndexOfCell(string name) => Array.FindIndex(Cells, cell => cell.Name == name);
}
