/*
 * Gathers the game's managers and brings them up in a fixed order. Build lays out the object tree
 * in which OnCreate looks the managers up; OnStart then initialises them, announces it through
 * OnManagerInitSubject and adds the sourcetrack object, and OnUpdate drives the clock and the idle
 * watch. Gathering is kept apart from initialising because an Init may reach other managers
 * through GameManager.Instance, as the scene manager's does.
 */
namespace Ribbonfall.Game;

/// <summary>The root: made before the first scene and kept for the whole run. Every manager is reached through it.</summary>
public sealed partial class GameManager : SingletonService<GameManager>
{
    /// <summary>The sum of the bits of the master tables that are still to be fetched.</summary>
    public int gMVerSum;

    public int gameDataDLNum, gameDataDLEndNum;
    public bool isDebugLog;
    public Canvas debugLogCanvas = null!;
    public SceneObject sourcetrackManagerObj = null!;

    public DataManager dataManager { get; set; } = null!;
    public EventManager eventManager { get; set; } = null!;
    public FadeManager fadeManager { get; set; } = null!;
    public SoundManager soundManager { get; set; } = null!;
    public DialogManager dialogManager { get; set; } = null!;
    public ApiRequestManager apiRequestManager { get; set; } = null!;
    public CommonMenuManager commonMenuManager { get; set; } = null!;
    public MasterDataManager masterDataManager { get; set; } = null!;
    public ConstDataManager constDataManager { get; set; } = null!;
    public DataDownloadManager dataDownloadManager { get; set; } = null!;
    public EffectManager effectManager { get; set; } = null!;
    public TutorialManager tutorialManager { get; set; } = null!;
    public MySceneManager sceneManager { get; set; } = null!;
    /// <summary>
    /// Looked up at each use through sourcetrackManagerObj, which stays null until
    /// initSourcetrackSDK has run in OnStart; an earlier use fails.
    /// </summary>
    public SourcetrackManager sourcetrackManager => sourcetrackManagerObj.Get<SourcetrackManager>();

    /// <summary>
    /// Raised in OnStart once InitManagers has returned, but before the sourcetrack object exists,
    /// so a subscriber cannot use sourcetrackManager yet.
    /// </summary>
    public Subject<Unit> OnManagerInitSubject { get; } = new();

    /// <summary>The other managers initialise themselves.</summary>
    public void InitManagers()
    {
        dataManager.Init();
        // Unless the start scene is already active, this begins the covering fade at once through
        // tutorialManager and fadeManager, so OnCreate must have set both.
        sceneManager.Init();
        apiRequestManager.Init();
        masterDataManager.Init(this);
        eventManager.Init();
        fadeManager.Init();
        commonMenuManager.Init();
    }

    /// <summary>The log stays hidden, whatever is asked.</summary>
    public void SetDebugLogCanvas(bool value) => debugLogCanvas.Owner.Active = false;

    protected override void OnCreate()
    {
        Log.Info("GameMnanager初期化");
        // This override does not call the base, so it makes the instance check itself. A duplicate
        // has had its object destroyed here and must gather nothing.
        if (!CheckInstance())
            return;

        dataManager = new DataManager();
        eventManager = Owner.GetInTree<EventManager>();
        sceneManager = Owner.GetInTree<MySceneManager>();
        soundManager = Owner.GetInTree<SoundManager>();
        fadeManager = Owner.GetInTree<FadeManager>();
        dialogManager = Owner.GetInTree<DialogManager>();
        // Get finds a component on the root object itself, GetInTree one that Build has put on a
        // child.
        apiRequestManager = Owner.Get<ApiRequestManager>();
        commonMenuManager = Owner.GetInTree<CommonMenuManager>();
        masterDataManager = Owner.GetInTree<MasterDataManager>();
        constDataManager = Owner.GetInTree<ConstDataManager>();
        dataDownloadManager = Owner.Get<DataDownloadManager>();
        effectManager = Owner.GetInTree<EffectManager>();
        tutorialManager = Owner.GetInTree<TutorialManager>();
        SetDebugLogCanvas(false);
    }

    protected override void OnStart()
    {
        InitManagers();
        OnManagerInitSubject.OnNext(Unit.Default);
        // Must precede AppStart, which reaches its manager through the object made here.
        initSourcetrackSDK();
        LocalPushNotification.RegisterChannel("channel_local", "Default", "Channel Description");
        LocalPushNotification.AllClear();
        sourcetrackManager.AppStart();
    }

    protected override void OnUpdate()
    {
        // The clock runs first, so whoever hears of a touch from WatchForActivity finds the server
        // time already moved on for this frame.
        RunClock();
        WatchForActivity();
    }

    void initSourcetrackSDK()
    {
        sourcetrackManagerObj = Owner.AddChild(new SceneObject("sourcetrackManager"));
        sourcetrackManagerObj.Add<SourcetrackManager>().Init();
    }

    [Template("Prefabs/Main/GameManager")]
    static SceneObject Build()
    {
        // Built ahead because it is used twice: its Canvas fills the field, and the object itself
        // joins the tree.
        var debugLog = LogDisplay.BuildCanvas();
        return new SceneObject(
            "GameManager",
            new GameManager { debugLogCanvas = debugLog.Get<Canvas>() }, new ApiRequestManager(), new DataDownloadManager())
            .Holding(
                new SceneObject("EventManager", new EventManager()),
                new SceneObject("SceneManager", new MySceneManager { StartScene = MySceneManager.Scene.Title }),
                new SceneObject("SoundManager", new SoundManager()),
                new SceneObject("MasterDataManager", new MasterDataManager()),
                new SceneObject("ConstDataManager", new ConstDataManager()),
                new SceneObject("PushlineObject", new PushlineObject()),
                EffectManager.Build(),
                CommonMenuManager.Build(),
                TutorialManager.Build(),
                FadeManager.Build(),
                Canvas.Named("DialogCanvas", CanvasOrder.Dialogs).With<DialogManager>(),
                debugLog);
    }
}
