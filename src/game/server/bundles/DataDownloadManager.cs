namespace Ribbonfall.Game;

/// <summary>Knows which bundles the device lacks, and starts the download screen that fetches them.</summary>
public sealed partial class DataDownloadManager : Component
{
    /// <summary>What the download screen fetches next. It must not change during a run.</summary>
    public readonly List<AppDownloadData> requestDataList = [];

    /// <summary>A download run is going on. Whatever needs a bundle waits while it is.</summary>
    public bool isDownloadData;

    /// <summary>Whether the run ends with a message.</summary>
    public bool viewCompleteDialog;

    Scene? sceneSeen;

    /// <summary>Published when a run has ended, well or not, or was declined.</summary>
    public Subject<Unit> OnDownloadComplete { get; } = new();

    public void SetAppDataDownloadValue(bool value) => isDownloadData = value;

    public bool IsDataFileExists(int id) => Entry(id)?.FileName is { } file && DeviceFiles.Bundles.Exists(file);

    /// <summary>The ids of the bundles that are missing, joined by commas.</summary>
    public string GetUnsavedParamID() => string.Join(',', MissingBundles().Select(entry => entry.id));

    public List<AppDownloadData> GetAppDownloadDataList() => requestDataList;

    /// <summary>A run that is going on keeps its list: an offer can be declined while a picture fetches its bundle.</summary>
    public void ResetRequestData()
    {
        if (!isDownloadData)
            requestDataList.Clear();
    }

    /// <summary>Requests those of the bundles that the catalog lists and the device lacks.</summary>
    public void SetRequestAppData(IEnumerable<int> requestLsit)
    {
        requestDataList.Clear();
        foreach (var entry in requestLsit.Where(id => !IsDataFileExists(id)).Select(Entry).OfType<AppDownloadData>())
            SetRequestData(entry.clone());
    }

    /// <summary>Of two entries with one id, the newer is requested.</summary>
    public void SetRequestData(AppDownloadData data)
    {
        requestDataList.RemoveAll(requested => requested.id == data.id && requested.version < data.version);
        if (!requestDataList.Exists(requested => requested.id == data.id))
            requestDataList.Add(data);
    }

    /// <summary>
    /// Gives the size of the missing bundles as a text, and requests them unless a run is going on. True when none is missing.
    /// </summary>
    public bool CheckAppDataComparison(out string sizeStr)
    {
        var missing = MissingBundles();
        if (!isDownloadData)
            SetRequestAppData(missing.Select(entry => entry.id));
        var kilobytes = missing.Sum(entry => (float)entry.size);
        sizeStr = kilobytes switch
        {
            < 1024 => $"約{kilobytes:F1}KB",
            < 1024 * 1024 => $"約{kilobytes / 1024:F1}MB",
            _ => $"約{kilobytes / (1024 * 1024):F1}GB",
        };
        return missing.Count == 0;
    }

    /// <summary>Starts a run for <see cref="requestDataList"/>. A run for nothing ends at once.</summary>
    public void AppDataDownloadStart(bool viewDialog)
    {
        (isDownloadData, viewCompleteDialog) = (true, viewDialog);
        if (requestDataList.Count == 0)
            EndRun();
        else
            GameManager.Instance.sceneManager.LoadSceneAdditive(MySceneManager.Scene.Download);
    }

    /// <summary>Lets everything go on that waited for the run.</summary>
    public void EndRun()
    {
        if (!viewCompleteDialog)
            NoteSilentAttempts();
        ReleaseWaiters();
    }

    /// <summary>
    /// The yes to an offer. Silent runs may have come and gone while it was open, so what is missing is worked out again.
    /// </summary>
    public void DownloadMissingBundles() => Run(DownloadWhenIdle());

    /// <summary>The home screen's offer to download what is missing.</summary>
    public void DownloadAppData()
    {
        if (GameManager.Instance.sceneManager.IsActive(MySceneManager.Scene.Title) || CheckAppDataComparison(out var size))
            return;
        GameManager.Instance.dialogManager.DrawDialog("更新データがあります\n　ダウンロードを開始しますか？\n\n" + size,
            OnYes: () =>
            {
                DataManager.AssetBundleDataInit();
                DownloadMissingBundles();
            },
            OnNo: () =>
            {
                ResetRequestData();
                OnDownloadComplete.OnNext(Unit.Default);
            });
    }

    // A change of scene takes the download screen with it, and nobody would be left to end the run.
    protected override void OnUpdate()
    {
        if (sceneSeen == Scenes.Active)
            return;
        sceneSeen = Scenes.Active;
        if (isDownloadData && Scenes.Named(nameof(MySceneManager.Scene.Download)) is null)
            ReleaseWaiters();
    }

    static AppDownloadData? Entry(int id) => DataManager.m_app_data.Find(entry => entry.id == id);

    List<AppDownloadData> MissingBundles() =>
        [.. DataManager.m_app_data.DistinctBy(entry => entry.id).Where(entry => !IsDataFileExists(entry.id))];

    IEnumerator<Wait> DownloadWhenIdle()
    {
        yield return Wait.While(() => isDownloadData);
        CheckAppDataComparison(out _);
        AppDataDownloadStart(true);
    }

    void ReleaseWaiters()
    {
        isDownloadData = false;
        OnDownloadComplete.OnNext(Unit.Default);
    }
}
