namespace Ribbonfall.Game;

// The two replies that tell the game who is playing.
public sealed partial class GameManager
{
    /// <summary>Tutorial steps that the server has not heard of yet.</summary>
    public List<int> failedTutorialIDList = [];

    public Subject<bool> OnRequestUUIDCompleteSubject { get; } = new();
    public Subject<bool> OnRequestLoginCompleteSubject { get; } = new();

    /// <summary>The last login found a puzzle left unfinished.</summary>
    public bool playFlag { get; set; }

    /// <summary>The reply to "issue_uuid". The identity is the player's only credential: it is never logged.</summary>
    public void getRequestUUID(ApiRequestManager.Result result)
    {
        const string failure = "UUID発行エラーが発生しました";
        if (!apiRequestManager.SucceededOrTitle(result, failure))
            return;

        var issued = result.Json.Text("uuid");
        if (issued == "" || !DeviceFiles.TryWrite(DeviceFiles.Identity, issued, ownerOnly: true) ||
            !DeviceFiles.TryRead(DeviceFiles.Identity, out string? stored))
        {
            apiRequestManager.FailToTitle(failure);
            return;
        }
        DataManager.userData.uuid = stored;
        OnRequestUUIDCompleteSubject.OnNext(true);
    }

    /// <summary>The reply to "login".</summary>
    public void GetLogin(ApiRequestManager.Result result)
    {
        if (!apiRequestManager.SucceededOrTitle(result, "ログインエラーが発生しました"))
            return;

        DataManager.SwitchPlayer(result.Json.Int("user_id", DataManager.userData.userID));
        var (user, reply) = (DataManager.userData, result.Json);
        user.SetUserData(reply);
        user.loginData = new LoginData { flag = reply.Flag("flag"), registered = reply.Flag("registered") };
        DataManager.SetCommonResponseData(result.text);
        playFlag = reply.Int("play_flag") == 1;
        if (reply.List("support_items") is { } items)
            user.SetSupportItemModelSetData(items);
        user.tutorial_id = reply.Int("tutorial_id", -1);

        OnRequestLoginCompleteSubject.OnNext(true);
        sourcetrackManager.Login(user.userID);
    }
}
