/*
 * Chains identity, login and transfer into one operation started by the OK button. Begin sets
 * isTransfer and calls getUUID, which goes on to LoginInit at once or after the identity reply.
 * When the login completes, GetTransfer sends the typed id and password, and GetRequestTransfer
 * switches the local player to the account received. The two subjects belong to GameManager and
 * also fire for logins begun elsewhere, so isTransfer marks those that this dialog is waiting for.
 */
namespace Ribbonfall.Game;

/// <summary>
/// Takes an account over with the id and password from its old device. The device logs in first, as whoever it is.
/// </summary>
public sealed class TransferDialog : PanelDialog
{
    /// <summary>
    /// Hides the base class's manager with the dialog that opened this one. Messages are therefore
    /// drawn through Root.dialogManager.
    /// </summary>
    public new DataManagementDialog? manager;
    public InputField idInput = null!, passInput = null!;
    public Button button = null!, okButton = null!;

    /// <summary>True from OK until the login has answered, or the way there has failed.</summary>
    public bool isTransfer;

    static GameManager Root => GameManager.Instance;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        idInput = Find<InputField>("PanelBase/ID_InputField");
        passInput = Find<InputField>("PanelBase/Pass_InputField");
        button = Wire("PanelBase/Button", Exit);
        okButton = Wire("PanelBase/OKButton", Begin);
        Root.OnRequestUUIDCompleteSubject.Where(_ => isTransfer).Subscribe(_ => LoginInit()).AddTo(this);
        Root.OnRequestLoginCompleteSubject.Where(_ => isTransfer).Subscribe(_ =>
        {
            // Cleared before the request, so a later login does not send the transfer again.
            isTransfer = false;
            GetTransfer();
        }).AddTo(this);
    }

    public void SetManager(DataManagementDialog opener) => manager = opener;

    public void getUUID()
    {
        // True means that an identity is already at hand and no reply will follow, so the login
        // starts here.
        if (DeviceIdentity.LoadOrRequest(OnIdentityReply, onAbandoned: () => isTransfer = false))
            LoginInit();
    }

    public void LoginInit() => DeviceIdentity.SendLogin(OnLoginReply, onAbandoned: () => isTransfer = false);

    public void GetTransfer()
    {
        if (idInput.Text == "")
            Root.dialogManager.DrawDialog("IDが未入力です");
        else if (passInput.Text == "")
            Root.dialogManager.DrawDialog("パスワードが未入力です");
        else
            Root.apiRequestManager.Request(
                "transfer", new() { ["id"] = idInput.Text, ["code"] = passInput.Text }, GetRequestTransfer, sslflag: true);
    }

    public void GetRequestTransfer(ApiRequestManager.Result result)
    {
        if (!Root.apiRequestManager.SucceededOrExplain(result))
            return;

        // The switch comes first, so that the reply's fields and the registered mark go into the
        // userData that is current after it.
        DataManager.SwitchPlayer(result.Json.Int("user_id"));
        DataManager.userData.SetUserData(result.Json);
        DataManager.userData.loginData.registered = true;
        TutorialManager.ClearProgressMarks();
        // The panel is locked and shrunk while the notice is up, but both dialogs are closed only
        // in the notice's callback, after the login scene has been requested.
        group.Locked = true;
        imageRect.TweenSize(Vector2.Zero, ClosingSeconds);
        Root.dialogManager.DrawDialog("アカウントの同期が完了しました", () =>
        {
            Root.sceneManager.LoadSceneAdditive(MySceneManager.Scene.Login);
            manager?.Exit();
            Exit();
        });
    }

    void Begin()
    {
        // A second press during a running attempt is ignored.
        if (isTransfer)
            return;
        isTransfer = true;
        getUUID();
    }

    void OnIdentityReply(ApiRequestManager.Result result)
    {
        Root.getRequestUUID(result);
        // Can only lower the flag: it stays true if it was true and an identity can now be loaded.
        // Otherwise OK can be pressed again.
        isTransfer &= DeviceIdentity.TryLoad();
    }

    void OnLoginReply(ApiRequestManager.Result result)
    {
        Root.GetLogin(result);
        // Must follow GetLogin, because the login subscription accepts a completion only while the
        // flag is still true. After a failed login this line frees the OK button.
        isTransfer = false;
    }

    [Template("Prefabs/Dialog/TransferDialog")]
    static SceneObject Build() => Theme.Dialog<TransferDialog>("データ引き継ぎ", 600, 600,
        Theme.Body("Text", "前の端末で発行したIDと\nパスワードを入力してください。", 26).AcrossTop(80, top: 78, sides: 44),
        Theme.Caption("IDLabel", "ID", Alignment.Left).AcrossTop(32, top: 164, sides: 66),
        Theme.Field("ID_InputField", "9けたの数字", 480, limit: 20).AtTop(234),
        Theme.Caption("PassLabel", "パスワード", Alignment.Left).AcrossTop(32, top: 280, sides: 66),
        Theme.Field("Pass_InputField", "12文字の英数字", 480, limit: 20).AtTop(350),
        Theme.Caption("Warning", "この端末のアカウントは置き換わります。")
            .Colored(Palette.Pink).AcrossTop(36, top: 402, sides: 44),
        Theme.MainButton("OKButton", "引き継ぐ", width: 280).Sounding(SoundManager.SE_File.Decision).AtBottom(96),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));
}
