namespace Ribbonfall.Game;

/// <summary>
/// Takes the device from the title to the home screen, one step a frame. A step that fails leaves the machine waiting
/// behind a dialog that leads to the title; nothing of its position is stored.
/// </summary>
public sealed partial class LoginPresenter : Component
{
    public enum Scene
    {
        UUIDInit, UUIDWait, CDataInit, CDataLoad, LoginInit, LoginWait, PlayFlagInit, PlayFlagWait, MDataVerInit, MDataInit,
        MDataLoad, AppDataVerInit, AppDataVerWait, AppDataInit, AppDataWait, UData, UDataWait, TutorialInit, TutorialWait, Wait,
    }

    public Scene scene = Scene.Wait;

    /// <summary>A setting of the scene: holds the machine in <see cref="Scene.UDataWait"/>.</summary>
    public bool UUIDError;

    static GameManager Root => GameManager.Instance;
    static ApiRequestManager Client => Root.apiRequestManager;
    static UserDataModel User => DataManager.userData;

    public void getUUID() => DeviceIdentity.LoadOrRequest(Root.getRequestUUID);

    /// <summary>The reply to the result that gives up an unfinished puzzle. The login goes on after a refusal too.</summary>
    public void GetSendResultResult(ApiRequestManager.Result result)
    {
        if (!Client.SucceededOrExplain(result))
            return;
        User.SetUserData(result.Json);
        if (result.Json.Has("next_stage_id"))
            User.ChangeLevel(result.Json.Int("next_stage_id"));
    }

    protected override void OnStart()
    {
        ReadLoginState();
        StoreController.Instance.OnInitializedStatusSubject.Subscribe(status => OnStoreInitialized(status.Key)).AddTo(this);
        scene = Scene.UUIDInit;
    }

    // The steps stand in the order in which they run.
    protected override void OnUpdate() => scene = scene switch
    {
        Scene.UUIDInit => Send(getUUID, Scene.UUIDWait),
        Scene.UUIDWait when Client.server_request => Scene.LoginInit,
        Scene.LoginInit => Send(() => DeviceIdentity.SendLogin(Root.GetLogin), Scene.LoginWait),
        Scene.LoginWait when Client.server_request => Root.playFlag ? Scene.PlayFlagInit : CheckTables(),
        Scene.PlayFlagInit => Send(GiveUpPuzzle, Scene.PlayFlagWait),
        Scene.PlayFlagWait when Client.server_request => CheckTables(),
        Scene.MDataVerInit when Client.server_request => Send(Root.masterDataManager.getMastarData, Scene.MDataLoad),
        Scene.MDataLoad when Root.masterDataManager.loadMDataEnd => LoadTables(),
        Scene.CDataInit => CheckConstants(),
        Scene.CDataLoad when Client.server_request => Scene.AppDataVerInit,
        Scene.AppDataVerInit => CheckCatalog(),
        Scene.AppDataVerWait when Client.server_request => Scene.AppDataInit,
        Scene.AppDataInit => OfferDownload(),
        Scene.AppDataWait when !Downloads.isDownloadData => Scene.UData,
        Scene.UData => CheckIAPReceiptData(),
        Scene.UDataWait when !UUIDError => CheckRegistration(),
        Scene.TutorialInit => ResumeTutorial(),
        Scene.TutorialWait when Client.server_request => ResendStep(),
        _ => scene,
    };

    // The flag is cleared here because a command that is held back for lack of a network leaves it as it was.
    static Scene Send(Action command, Scene waitingStep)
    {
        Client.setServerRequest(false);
        command();
        return waitingStep;
    }

    static void ReadLoginState()
    {
        if (DeviceFiles.TryRead(DeviceFiles.LoginState, out LoginData? stored))
        {
            User.loginData = stored;
            return;
        }
        User.loginData.flag = Device.Files.Exists(DeviceFiles.Identity);
        DeviceFiles.TryWrite(DeviceFiles.LoginState, User.loginData);
    }

    static Scene CheckRegistration()
    {
        User.SetItemList();
        if (User.loginData.registered)
            return Scene.TutorialInit;
        Root.sceneManager.UnLoadSceneAdditive(MySceneManager.Scene.Login);
        Root.sceneManager.LoadSceneAdditive(MySceneManager.Scene.UserRegister);
        return Scene.Wait;
    }

    static Scene ResumeTutorial()
    {
        Root.tutorialManager.Resume();
        return ResendStep();
    }

    static Scene ResendStep()
    {
        Client.setServerRequest(false);
        if (Root.tutorialManager.SendFailedTutorialData())
            return Scene.TutorialWait;
        Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
        return Scene.Wait;
    }

    void GiveUpPuzzle() => Client.Request("puzzle.result", new() { ["forced_flag"] = "1" }, GetSendResultResult, sslflag: true);

    [Template("Scenes/Login")]
    static SceneObject Build() => TitleCover.Build("Login", "ログインしています…").With<LoginPresenter>();
}
