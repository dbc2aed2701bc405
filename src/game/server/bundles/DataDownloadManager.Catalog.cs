namespace Ribbonfall.Game;

// The device's copy of the server's catalog of bundles.
public sealed partial class DataDownloadManager
{
    const string DeletionLog = "削除データ：";

    /// <summary>The entries of the last catalog reply, which may be only those that changed.</summary>
    public readonly List<AppDownloadData> serverDataList = [];

    /// <summary>A catalog request is in flight.</summary>
    public bool isDownload;

    /// <summary>Published when a catalog reply has been handled.</summary>
    public Subject<Unit> OnUpdateAppDataComplete { get; } = new();

    /// <summary>Published when the catalog has been read from the device.</summary>
    public Subject<Unit> OnUpdateDataComplete { get; } = new();

    public int serverAppDataVer => DataManager.commonResponseData.last_app_data_ver;

    public void SetAppDownloadValue(bool value) => isDownload = value;

    /// <summary>A missing or damaged catalog reads as empty, and is not written: it must not count as current.</summary>
    public void LoadAppDataVersion()
    {
        DataManager.m_app_data = StoredCatalog() ?? [];
        OnUpdateDataComplete.OnNext(Unit.Default);
    }

    /// <summary>True when the device's catalog is not older than the last reply says.</summary>
    public bool CheckAppDataVersion()
    {
        var (version, found) = (DeviceFiles.ReadVersion(DeviceFiles.CatalogVersion), StoredCatalog() is not null);
        DataManager.gameData.SetAppDataVersion(found ? version : DeviceFiles.NoVersion);
        return found && version >= serverAppDataVer;
    }

    /// <param name="requestDataID">Bundle ids joined by commas; empty for all that changed.</param>
    public void SetAppDataRequest(string requestDataID)
    {
        if (isDownload)
            return;
        isDownload = true;
        Dictionary<string, string> parameters = new() { ["ver"] = $"{DataManager.gameData.GetAppDataVersion()}" };
        if (requestDataID != "")
            parameters["id"] = requestDataID;
        ApiRequestManager.Instance.Request(
            "data.get_app_data", parameters, GetRequestAppData, sslflag: false, onAbandoned: () => isDownload = false);
    }

    public void GetRequestAppData(ApiRequestManager.Result result)
    {
        isDownload = false;
        serverDataList.Clear();
        var client = ApiRequestManager.Instance;
        if (!client.serverRequestState(result))
            return;

        if (client.server_res_code != AppDefine.SERVER_REQ_SUCCESS)
        {
            client.FailToTitle("アプリ更新データエラーが発生しました");
        }
        else
        {
            if (result.Json.List("datas") is { } entries)
            {
                DataManager.SetAppDownloadData(serverDataList, entries);
                AppDataMatchConfirmation();
                Merge();
            }
            // The data goes first: a version without its data would count as current.
            if (SaveAppData(DataManager.m_app_data))
                SaveAppDataVersion();
        }
        OnUpdateAppDataComplete.OnNext(Unit.Default);
    }

    /// <summary>Deletes the bundle files that the catalog does not name.</summary>
    public void AppDataMatchConfirmation() => DeviceFiles.Attempt(() =>
    {
        DeviceFiles.Bundles.CreateFolder();
        var named = DataManager.m_app_data.Select(entry => entry.FileName).ToHashSet();
        foreach (var file in DeviceFiles.Bundles.List().Where(file => !named.Contains(Path.GetFileName(file))))
        {
            Log.Info(DeletionLog + file);
            DeviceFiles.Bundles.Delete(file);
        }
    });

    public void SaveAppDataVersion()
    {
        DeviceFiles.TryWrite(DeviceFiles.CatalogVersion, serverAppDataVer);
        DataManager.gameData.SetAppDataVersion(serverAppDataVer);
    }

    /// <summary>Writes the catalog and reads it back. If it cannot be written, the one in the store serves.</summary>
    public bool SaveAppData(List<AppDownloadData> dataList)
    {
        if (!DeviceFiles.TryWrite(DeviceFiles.Catalog, dataList))
            return false;
        LoadAppDataVersion();
        return true;
    }

    static List<AppDownloadData>? StoredCatalog() =>
        DeviceFiles.TryRead(DeviceFiles.Catalog, out List<AppDownloadData>? stored) ? stored : null;

    void Merge()
    {
        var catalog = DataManager.m_app_data;
        foreach (var entry in serverDataList)
        {
            if (catalog.Find(held => held.id == entry.id) is { } old)
            {
                if (old.version != entry.version && entry.FileName is { } stale)
                    DataManager.DiscardBundle(stale);
                DeviceFiles.Attempt(() => Log.Info($"{DeletionLog}{old.path}_{DeviceFiles.Bundles.List(deep: true).Length}"));
                catalog.Remove(old);
            }
            catalog.Add(entry.clone());
        }
        DataManager.m_app_data = [.. catalog.OrderBy(entry => entry.id)];
    }
}
