using static Ribbonfall.Game.AppDefine;

namespace Ribbonfall.Game;

// What a callback does first with its reply.
public sealed partial class ApiRequestManager
{
    /// <summary>
    /// Stores the envelope and answers the codes of the protocol. False when a dialog has taken over; true when the caller
    /// may look at <see cref="server_res_code"/> and read on.
    /// </summary>
    public bool serverRequestState(Result result)
    {
        DataManager.SetCommonResponseData(result.text);
        var envelope = DataManager.commonResponseData;
        var isOutdated = int.Parse(app_ver) < envelope.last_app_ver;
        if (isOutdated)
            OfferUpdate();

        server_res_code = envelope.res_code;
        return server_request = ActOnCode(result) && !isOutdated;
    }

    /// <summary>True for a reply to read. A code of the command's own is shown with its text, and the screen stays.</summary>
    public bool SucceededOrExplain(Result result, Action? onOk = null) =>
        Succeeded(result, () => Root.dialogManager.DrawDialog(CommonFunc.Instance.CheckServerErrorCode(server_res_code), onOk));

    /// <summary>True for a reply to read. A code of the command's own shows the message and leads to the title.</summary>
    public bool SucceededOrTitle(Result result, string message) => Succeeded(result, () => FailToTitle(message));

    /// <summary>True for a reply to read. A code of the command's own shows what it means and leads to the title.</summary>
    public bool SucceededOrTitle(Result result) =>
        Succeeded(result, () => FailToTitle(CommonFunc.Instance.CheckServerErrorCode(server_res_code)));

    /// <summary>True for a reply to read. <paramref name="onRefused"/> answers a code of the command's own.</summary>
    public bool Succeeded(Result result, Action? onRefused = null)
    {
        if (!serverRequestState(result))
            return false;
        if (server_res_code != SERVER_REQ_SUCCESS)
            onRefused?.Invoke();
        return server_res_code == SERVER_REQ_SUCCESS;
    }

    /// <summary>Holds any step machine where it is, and shows a message whose OK loads the title.</summary>
    public void FailToTitle(string message)
    {
        setServerRequest(false);
        Root.dialogManager.DrawDialogToTitle(message);
    }

    static void OfferUpdate()
    {
        DataManager.gameData.m_appUpdateFlag = true;
        Root.dialogManager.DrawDialog(
            "アプリが新しくなりましたので\nGoogle Playから\nダウンロードしてください", () => Device.OpenUrl("market://details?id=" + GOOGLE_PLAY_ID));
    }

    static void TakeServerTime(Result result)
    {
        if (result.Json.Text("request_dttm") is not "" and var text && CommonFunc.Instance.TryDateTime(text, false) is { } time)
        {
            Root.SetServerDtm(time);
            DataManager.SetLastRequestDtm(time);
        }
    }

    static void ForgetAccount()
    {
        CommonFunc.Instance.deleteUUID();
        CommonFunc.Instance.deleteUserFile();
        CommonFunc.Instance.deleteAllFile();
        LoadTitle();
    }

    /// <summary>False when the code was the client's to answer with a dialog.</summary>
    bool ActOnCode(Result result)
    {
        string Explanation() => CommonFunc.Instance.CheckServerErrorCode(server_res_code);

        switch (server_res_code)
        {
            case SERVER_REQ_SUCCESS:
                TakeServerTime(result);
                return true;
            case SERVER_REQ_MAINTENANCE:
                DataManager.gameData.BeginMaintenance();
                FailToTitle(result.Json.Object("maintenance")?.Text("text") is { Length: > 0 } notice ? notice : Explanation());
                return false;
            case SERVER_REQ_APP_UPDATE:
                OfferUpdate();
                return false;
            case SERVER_REQ_UUID_ERR:
                Root.dialogManager.DrawDialog(Explanation(), ForgetAccount);
                return false;
            case SERVER_REQ_ERROR or SERVER_REQ_EXPIRED or SERVER_REQ_UDATA_REGISTR or SERVER_REQ_UDATA_EMPTY or
                SERVER_REQ_ACCOUNT_STOP or SERVER_REQ_TAKE_OVER or SERVER_REQ_SESSION_OVER or SERVER_REQ_APP_DATA or
                SERVER_REQ_PLATFORM_ERR or SERVER_REQ_SERVICE_END or SERVER_JSON_ERROR:
                FailToTitle(Explanation());
                return false;
            default:
                return true;
        }
    }
}
