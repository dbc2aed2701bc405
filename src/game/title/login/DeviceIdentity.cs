namespace Ribbonfall.Game;

/// <summary>How the login and the take-over make the device known to the server.</summary>
public static class DeviceIdentity
{
    const string Unreadable =
        "この端末のユーザーデータを\n読み込めませんでした。\nはじめから遊びますか？\n\n「いいえ」でタイトルに戻ります。";

    static GameManager Root => GameManager.Instance;

    /// <summary>Reads the identity file into the player's record.</summary>
    public static bool TryLoad()
    {
        if (!DeviceFiles.TryRead(DeviceFiles.Identity, out string? identity) || identity == "")
            return false;
        DataManager.userData.uuid = identity;
        return true;
    }

    /// <summary>
    /// True, with the reply flag set, when the device has its identity. Otherwise one is requested; in place of a file that
    /// cannot be read, only if the player agrees.
    /// </summary>
    public static bool LoadOrRequest(Action<ApiRequestManager.Result> onReply, Action? onAbandoned = null)
    {
        void Request() => Root.apiRequestManager.Request("issue_uuid", [], onReply, sslflag: true, onAbandoned);

        void LoadTitle() => Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Title);

        void StartAfresh()
        {
            if (DeviceFiles.Attempt(SetAside))
                Request();
            else
                Root.apiRequestManager.FailToTitle("UUID発行エラーが発生しました");
        }

        var isKnown = TryLoad();
        Root.apiRequestManager.setServerRequest(isKnown);
        if (isKnown)
            return true;

        if (Device.Files.Exists(DeviceFiles.Identity))
            Root.dialogManager.DrawDialog(Unreadable, StartAfresh, LoadTitle);
        else
            Request();
        return false;
    }

    public static void SendLogin(Action<ApiRequestManager.Result> onReply, Action? onAbandoned = null)
    {
        Dictionary<string, string> parameters = new()
        {
            ["uuid"] = DataManager.userData.uuid,
            ["os"] = Device.Services.OperatingSystem,
            ["fcm_reg_id"] = DataManager.m_deviceToken,
        };
        Root.apiRequestManager.Request("login", parameters, onReply, sslflag: true, onAbandoned);
    }

    // The file is the only key to its account and may yet be repaired, so it is never deleted or replaced.
    static void SetAside() => Device.Files.Move(
        DeviceFiles.Identity,
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{DeviceFiles.Identity}.unreadable{number}")
            .First(name => !Device.Files.Exists(name)));
}
