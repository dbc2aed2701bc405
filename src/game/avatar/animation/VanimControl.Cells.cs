namespace Ribbonfall.Game;

// Which drawings the parts show.
public partial class VanimControl
{
    readonly List<Routine> cellMapLoads = [];

    /// <summary>Shows the cell that has the part's own name.</summary>
    public void ChangeCellMap(string partsName, string cellMapName, string defaultCellMapName) =>
        ChangeCellMap(partsName, cellMapName, partsName, defaultCellMapName, partsName);

    /// <summary>Shows a cell, or else the default one. When neither exists the part keeps what it has.</summary>
    public void ChangeCellMap(
        string partsName, string cellMapName, string cellName, string defaultCellMapName, string defaultCellName)
    {
        if ((FindCell(cellMapName, cellName) ?? FindCell(defaultCellMapName, defaultCellName)) is var (map, cell))
            ChangeCellMap(Player!.IndexOfPart(partsName), map, cell);
    }

    public void ChangeCellMap(int idParts, int indexCellMap, int indexCell) =>
        Player?.ChangeCell(idParts, indexCellMap, indexCell);

    public void AddCopyCellMap(SceneObject? source)
    {
        if (source?.TryGet<KeyframePlayer>() is { } other)
            Player?.AppendCellMaps(other);
    }

    /// <summary>Goes back to the object's own cell maps, and drops those that are still on their way.</summary>
    public void InitilizeCellMap()
    {
        cellMapLoads.ForEach(load => load.Stop());
        cellMapLoads.Clear();
        Player?.CellMaps = null;
    }

    /// <summary>Loads another object and appends its cell maps. One that fails is skipped.</summary>
    public void AddResourcesCellMap(string name, int assetBundleID) =>
        cellMapLoads.Add(Run(CopyCellMaps(VanimLease.Shared(name, assetBundleID))));

    // Routines resume in the order they began: begun after the load, this one sees its end in the same frame.
    IEnumerator<Wait> CopyCellMaps(VanimLease source)
    {
        using (source)
        {
            yield return WaitFor(source);
            AddCopyCellMap(source.Control?.m_goCharacter);
        }
    }

    (int Map, int Cell)? FindCell(string cellMapName, string cellName) =>
        Player?.IndexOfCellMap(cellMapName) is >= 0 and { } map && Player.CellMaps[map].IndexOfCell(cellName) is >= 0 and var cell
            ? (map, cell)
            : null;
}
