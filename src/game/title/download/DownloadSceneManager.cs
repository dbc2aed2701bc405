namespace Ribbonfall.Game;

/// <summary>The download screen: fetches the requested bundles one after another, and remembers how far it came.</summary>
public sealed partial class DownloadSceneManager : Platform.Component
{
    const string PositionKey = "downloadCnt";

    public static readonly Subject<DownloadSceneManager> OnInitialize = new();
    public static DownloadSceneManager? instance;

    public Slider slider = null!;
    public Label Dlcount = null!;

    /// <summary>The index of the next bundle, and so the number already fetched.</summary>
    public int downloadCnt;

    static DataDownloadManager Downloads => GameManager.Instance.dataDownloadManager;
    static List<AppDownloadData> Requested => Downloads.requestDataList;

    protected override void OnCreate() => Downloads.isDownloadData = true;

    protected override void OnStart()
    {
        instance = this;
        slider = Find<Slider>("BackGround/DownloadProgress");
        Dlcount = Find<Label>("BackGround/Percent");
        OnInitialize.OnNext(this);
        if (Requested.Count == 0)
        {
            Leave();
            return;
        }

        // A download that the player asked for shows at once; one that a screen needs shows only if it is slow.
        if (Downloads.viewCompleteDialog)
        {
            Find<SlowReveal>("BackGround").Enabled = false;
            Find<Group>("BackGround").TweenOpacity(1, 0.15f);
        }
        downloadCnt = ResumePosition();
        ShowProgress();
        FetchNext();
    }

    // The stored position may belong to another list, since each run asks only for what is missing.
    static int ResumePosition()
    {
        var stored = Device.Preferences.GetInt(PositionKey);
        var fits = stored > 0 && stored < Requested.Count &&
            Requested.Take(stored).All(entry => Downloads.IsDataFileExists(entry.id));
        return fits ? stored : 0;
    }

    static void Unload() => GameManager.Instance.sceneManager.UnLoadSceneAdditive(MySceneManager.Scene.Download);

    void FetchNext() => Run(ApiRequestManager.Instance.DownloadAssetBundle(Requested[downloadCnt].path, OnFetched));

    void OnFetched(bool succeeded)
    {
        if (!succeeded)
        {
            GameManager.Instance.dialogManager.DrawDialog("ダウンロードに失敗しました", Leave);
            return;
        }

        downloadCnt++;
        ShowProgress();
        Device.Preferences.SetInt(PositionKey, downloadCnt);
        if (downloadCnt < Requested.Count)
            FetchNext();
        else
            Finish();
    }

    void ShowProgress()
    {
        var percent = 100f * downloadCnt / Requested.Count;
        (slider.Value, Dlcount.Text) = (percent, $"{percent:N2}％");
    }

    void Finish()
    {
        Device.Preferences.SetInt(PositionKey, 0);
        if (!Downloads.viewCompleteDialog)
        {
            Leave();
            return;
        }
        Unload();
        GameManager.Instance.dialogManager.DrawDialog("ダウンロードが終了しました", Downloads.EndRun);
    }

    // The scene goes first, because whoever hears of the end may start the next run at once.
    void Leave()
    {
        if (!IsAlive)
            return;
        Unload();
        Downloads.EndRun();
    }

    public abstract class Component() : ScreenPart<DownloadSceneManager>(OnInitialize);
}
