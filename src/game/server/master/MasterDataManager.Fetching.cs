using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

// Only the tables whose version rose are fetched, all in one command.
public sealed partial class MasterDataManager
{
    /// <summary>The wanted sum when no table is wanted.</summary>
    public const int MDATA_ADD_NONE = -1;

    /// <summary>The records of the last version reply.</summary>
    public List<MasterVersions.MVersion> versions = [];

    /// <summary>Cleared when tables are asked for, and set once they have all been stored.</summary>
    public bool loadMDataEnd;

    public Subject<Unit> GetVersionOnComplete { get; } = new();
    public Subject<Unit> GetDataOnComplete { get; } = new();

    public static int MDATA_ADD_ALL() => GetMasterDataList().Sum(table => table.GetMDATA_BIT_NUMBER());

    public void getMasterVersion() =>
        manager.apiRequestManager.Request("data.get_version", [], getRequestMDataVer, sslflag: false);

    public void getRequestMDataVer(ApiRequestManager.Result result)
    {
        if (!manager.apiRequestManager.SucceededOrTitle(result, "データバージョン取得エラーが発生しました"))
            return;

        (m_resVersions, versions) = (new MasterVersions(), []);
        DataManager.SetMstVersionData(versions, result.Json.List("versions") ?? []);
        foreach (var table in GetMasterDataList())
            table.SetMstVer(m_resVersions, versions.FindLast(listed => listed.id == table.GetID()) ?? new());
        setMasterVerSum();
        GetVersionOnComplete.OnNext(Unit.Default);
    }

    public void setMasterVerSum()
    {
        if (!TryReadTableVersions())
        {
            CommonFunc.Instance.deleteMasterFile(false);
            manager.gMVerSum = MDATA_ADD_ALL();
            return;
        }
        var wanted = GetMasterDataList().Where(table => table.IsCheckVersion()).Sum(table => table.GetMDATA_BIT_NUMBER());
        manager.gMVerSum = wanted == 0 ? MDATA_ADD_NONE : wanted;
    }

    /// <summary>Nothing needs clearing: each table is replaced whole.</summary>
    public void clearLists() { }

    public void getMastarData()
    {
        loadMDataEnd = manager.gMVerSum == MDATA_ADD_NONE;
        if (loadMDataEnd)
        {
            // The overall version stays as it is, so the next start asks for the versions again.
            saveMasterVersion();
            GetDataOnComplete.OnNext(Unit.Default);
            return;
        }
        Dictionary<string, string> wanted = new() { ["id"] = $"{manager.gMVerSum}", ["invit_ver"] = AppDefine.APP_INVIT_VERSION };
        manager.apiRequestManager.Request("data.get_data", wanted, getRequestMData, sslflag: false);
    }

    public void getRequestMData(ApiRequestManager.Result result)
    {
        if (manager.apiRequestManager.SucceededOrTitle(result, DataFailure) && manager.gMVerSum != MDATA_ADD_NONE)
            Run(setLoadMasterData(result.Json));
    }

    /// <summary>Stores one table a frame. The version files come last, so a pass that is cut short is made again.</summary>
    public IEnumerator<Wait> setLoadMasterData(JsonObject data)
    {
        foreach (var table in GetMasterDataList().OrderByDescending(table => table.GetID()))
        {
            var bit = table.GetMDATA_BIT_NUMBER();
            if (bit > manager.gMVerSum)
                continue;
            manager.gMVerSum -= bit;
            if (!TryStore(table, data))
            {
                requestErrorTitle(DataFailure);
                yield break;
            }
            yield return Wait.NextFrame;
        }

        loadMDataEnd = true;
        saveMasterVersion();
        SaveMstDataVersion();
        GetDataOnComplete.OnNext(Unit.Default);
    }

    /// <summary>Reads the table whose bit is <paramref name="category"/> from a reply.</summary>
    public void setMasterDataCategory(int category, JsonObject data) =>
        GetMasterDataList().Find(table => table.GetMDATA_BIT_NUMBER() == category)?.SetMstData(data);

    public void saveMasterVersion()
    {
        DeviceFiles.TryWrite(DeviceFiles.TableVersions, m_resVersions);
        manager.apiRequestManager.dat_ver = $"{m_resVersions.GetMasterVersionList().Max(table => table?.version ?? 0)}";
    }

    public void SaveMstDataVersion()
    {
        DeviceFiles.TryWrite(DeviceFiles.MasterDataVersion, serverMstDataVer);
        DataManager.gameData.SetMstDataVersion(serverMstDataVer);
    }

    bool TryStore(MasterDataBase table, JsonObject data)
    {
        try
        {
            setMasterDataCategory(table.GetMDATA_BIT_NUMBER(), data);
            table.SaveMstData(table.GetMDATA_BIT_NUMBER(), CommonFunc.Instance.getInternalFilesPath());
            return true;
        }
        catch (Exception failure) when (failure is BadReplyException or IOException)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }
}
