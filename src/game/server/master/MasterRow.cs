/*
 * Implements the table operations once for every row type, working through the file, key, list and
 * version field that its MasterTable supplies. The list and version field come back by reference,
 * so assigning to them replaces what the store itself holds. During a fetch SetMstVer comes before
 * IsCheckVersion, which compares the versions, and SetMstData before SaveMstData, which writes the
 * rows then in the store.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>
/// The workings of every master table. A row class only declares its public fields, named after their keys and initialised
/// to what an absent key reads as.
/// </summary>
public abstract class MasterRow<TRow>(MasterTable<TRow> table) : MasterDataBase where TRow : MasterRow<TRow>, new()
{
    public override string FileName => table.File;

    public override int GetID() => table.Id;

    public override List<MasterDataBase> GetListData() => [.. table.Rows()];

    public override bool IsCheckVersion()
    {
        var manager = GameManager.Instance.masterDataManager;
        // Wanted when the device has no version, a lower one (held 3, server 4) or no file; an
        // equal or higher held version needs no fetch.
        return table.Version(manager.m_resFileVersions) is not { } held ||
            held.version < table.Version(manager.m_resVersions)?.version ||
            !CommonFunc.Instance.fileExists(table.File);
    }

    public override void Init() => table.Rows() = [];

    public override void SaveMstData(int category, string filePath)
    {
        if (category == GetMDATA_BIT_NUMBER())
            DeviceFiles.Write($"{filePath}/{table.File}", table.Rows());
    }

    public override void LoadMstData(string filePath)
    {
        table.Rows() = DeviceFiles.Read<List<TRow>>($"{filePath}/{table.File}");
        CommonFunc.Instance.debugLog($"{table.File} ok");
    }

    public override void SetMstVer(MasterVersions verList, MasterVersions.MVersion versionData) =>
        table.Version(verList) = versionData;

    /// <summary>
    /// A reply without the key throws, which MasterDataManager.TryStore turns into a failed fetch.
    /// </summary>
    public override void SetMstData(JsonObject search) => table.Rows() =
        search.List(table.Key)?.Records<TRow>() ?? throw new BadReplyException($"The table \"{table.Key}\" is missing.");
}
