namespace Ribbonfall.Game;

/// <summary>Registers a new player at once and without a name, which the tutorial asks for later.</summary>
public sealed class UserRegisterManager : Component
{
    const float FadeSeconds = 0.5f;

    public UserRegisterView userRegisterView = null!;

    /// <summary>The model whose name the server is judging.</summary>
    public UserRegisterModel registermodel = new();

    /// <summary>Published when the player has seen that a name was refused.</summary>
    public Subject<bool> OnUserRegisterErrorSubject { get; } = new();

    static GameManager Root => GameManager.Instance;
    static ApiRequestManager Client => Root.apiRequestManager;

    public void Register(UserRegisterModel model) => Client.Request(
        "register", model.userName == "" ? [] : new() { ["name"] = model.userName }, GetRequestRegister, sslflag: false);

    public void NameCheck(UserRegisterModel model)
    {
        registermodel = model;
        Client.Request("check_name", new() { ["name"] = model.userName }, GetRequestNameCheck, sslflag: false);
    }

    public void GetRequestRegister(ApiRequestManager.Result result)
    {
        if (!Client.SucceededOrTitle(result, "エラーが発生したためタイトルに戻ります"))
            return;

        var (user, reply) = (DataManager.userData, result.Json);
        user.SetUserData(reply);
        user.SetSupportItemModelSetData(reply.List("support_items") ?? []);
        user.loginData.registered = true;
        // A server that makes ready-made players says that the tutorial is over.
        user.tutorial_id = reply.Int("tutorial_id") < 0 ? -1 : 0;
        TutorialManager.ClearProgressMarks();
        Root.sourcetrackManager.Register();
        Root.fadeManager.FadeOut(FadeSeconds, () => Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home));
    }

    public void GetRequestNameCheck(ApiRequestManager.Result result)
    {
        if (Client.Succeeded(result, RefuseName))
            Register(registermodel);
    }

    protected override void OnStart()
    {
        userRegisterView = Owner.GetInTree<UserRegisterView>();
        userRegisterView.Init(this);
        userRegisterView.Owner.Active = false;
        Register(new UserRegisterModel());
    }

    void RefuseName()
    {
        Client.setServerRequest(false);
        Root.dialogManager.DrawDialog("NGワードが含まれています", () => OnUserRegisterErrorSubject.OnNext(true));
    }

    [Template("Scenes/UserRegister")]
    static SceneObject Build() => TitleCover.Build("UserRegister", "はじめる準備をしています…")
        .With<UserRegisterManager>().Holding(UserRegisterView.Build());
}
