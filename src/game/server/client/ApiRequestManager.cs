using System.Text;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Ribbonfall.Game;

/// <summary>The game's only client of its server. Commands go one at a time, behind the loading overlay.</summary>
public sealed partial class ApiRequestManager : SingletonService<ApiRequestManager>
{
    const float TimeoutSeconds = 60;
    const string UnreadableReply = "{\"res_code\":-512}";

    public string app_ver = "", dat_ver = "", userAgent = "", sessionId = "";

    /// <summary>The last command that was accepted for sending.</summary>
    public string api = "";

    public Dictionary<string, string>? ht;

    bool m_processingFlag, timeoutFlag;

    /// <summary>The result code of the last reply that was checked.</summary>
    public int server_res_code { get; set; }

    /// <summary>Cleared when a command is sent, set when its reply passes the check. Step machines wait for it.</summary>
    public bool server_request { get; set; }

    /// <summary>True from the sending of a command until its reply or failure is handled.</summary>
    public bool server_signal_midst_flag { get; set; }

    static GameManager Root => GameManager.Instance;

    public void Init()
    {
        (app_ver, dat_ver, userAgent, sessionId, api, ht) = (AppDefine.APP_VERSION, "0", "1", "", "", null);
        server_res_code = 0;
        m_processingFlag = server_request = server_signal_midst_flag = false;
    }

    public void setServerRequest(bool req) => server_request = req;

    public void setResCode(int res) => server_res_code = res;

    /// <summary>Sends a command. The callback runs on a later frame, even if its owner is gone, and checks the reply.</summary>
    /// <param name="sslflag">Whether the command goes over TLS.</param>
    /// <param name="onAbandoned">Runs in place of the callback when no reply will come; the player has then been told.</param>
    public void Request(
        string api, Dictionary<string, string> ht, Action<Result> callback, bool sslflag, Action? onAbandoned = null)
    {
        if (!Device.Services.IsOnline)
        {
            OfferRetry(() => Request(api, ht, callback, sslflag, onAbandoned), onAbandoned);
            return;
        }
        if (HasSessionExpired())
        {
            Root.dialogManager.DrawDialog("しばらく接続がなかったため\nタイトルに戻ります", () =>
            {
                LoadTitle();
                DataManager.SetLastRequestDtm(default);
            });
            onAbandoned?.Invoke();
            return;
        }

        (this.api, this.ht, server_request, server_signal_midst_flag) = (api, ht, false, true);
        Root.fadeManager.LoadingLoadingScreenVisible(0, true);
        KeyValuePair<string, string>[] form = [.. ht, new("api", api), new("pf", userAgent), new("app_ver", app_ver)];
        Run(ConnectServer(form, transfer => HandleReply(transfer, callback, onAbandoned), sslflag));
    }

    static void LoadTitle() => Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Title);

    static void OfferRetry(Action retry, Action? onAbandoned) => Root.dialogManager.DrawDialog(
        "ネットワークに接続されていません\n\nリトライする場合は「はい」\nタイトルに戻る場合は「いいえ」\nをタップしてください", retry, onAbandoned + LoadTitle);

    static bool HasSessionExpired() =>
        DataManager.lastRequestDtm.Year != 1 && AppDefine.SESSION_EXPIRE_TIME > 0 &&
        (DataManager.serverDtm - DataManager.lastRequestDtm).TotalSeconds > AppDefine.SESSION_EXPIRE_TIME;

    static string TextOf(byte[] body)
    {
        if (Utf8.IsValid(body))
            return Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
        Log.Info("error json server" + UnreadableReply);
        return UnreadableReply;
    }

    IEnumerator<Wait> ConnectServer(KeyValuePair<string, string>[] form, Action<HttpTransfer> callback, bool sslFag)
    {
        yield return Wait.While(() => m_processingFlag);
        (m_processingFlag, timeoutFlag) = (true, false);
        using var request = Device.Http.Post((sslFag ? "https" : "http") + AppDefine.base_url, form);
        yield return Wait.For(ResponceCheckForTimeOutWWW(request, TimeoutSeconds));
        callback(request);
    }

    IEnumerator<Wait> ResponceCheckForTimeOutWWW(HttpTransfer request, float timeout)
    {
        var deadline = Clock.Seconds + timeout;
        yield return Wait.Until(() => request.IsDone || Clock.Seconds >= deadline);
        timeoutFlag = !request.IsDone;
        if (timeoutFlag)
            Log.Warning("TimeOut");
    }

    // The overlay hides before the callback, which may send the next command.
    void HandleReply(HttpTransfer request, Action<Result> callback, Action? onAbandoned)
    {
        server_signal_midst_flag = m_processingFlag = false;
        Root.fadeManager.LoadingLoadingScreenVisible(0, false);
        if (request.Result is not { } body)
        {
            Root.dialogManager.DrawDialogToTitle(timeoutFlag ? "通信がタイムアウトしました\n" : "サーバーに接続できませんでした\n");
            onAbandoned?.Invoke();
            return;
        }

        try
        {
            callback(new Result(TextOf(body)));
        }
        catch (BadReplyException unreadable)
        {
            // Whoever was reading has stopped half-way, and its screen cannot be trusted to go on.
            Log.Warning(unreadable.Message);
            FailToTitle(CommonFunc.Instance.CheckServerErrorCode(AppDefine.SERVER_JSON_ERROR));
        }
    }

    /// <summary>What a callback receives.</summary>
    public sealed class Result(string text)
    {
        public enum ResultCode { Success, Error }

        public readonly string text = text;

        /// <summary>A callback is only ever called with success.</summary>
        public ResultCode result_code;

        /// <summary>The parsed body; empty when that is no JSON object.</summary>
        public JsonObject Json => field ??= ReplyReader.Parse(text) ?? [];
    }
}
