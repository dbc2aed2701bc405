/*
 * Joins constants compiled into the game with values taken from the deployment's AppSettings.
 * Configure must run before anything that reads Settings, since the addresses, salt and store id
 * are fetched from it at each access. It also seeds the replaceable constants, whose default
 * addresses are built from the same host.
 */
namespace Ribbonfall.Game;

/// <summary>What is fixed when the game is built or deployed.</summary>
public static partial class AppDefine
{
    /// <summary>
    /// These versions are text, while the versions in a reply's envelope are integers, so comparing
    /// the two needs a conversion.
    /// </summary>
    public const string APP_VERSION = "1", APP_INVIT_VERSION = "1", APP_AD_VERSION = "1";
    public const string APP_IOS_VERSION_SHORT = "1.0.1", APP_ANDROID_VERSION_SHORT = "1.0.1";
    public const string MONEY_NAME = "ゴールド", MONEY_UNIT = "ゴールド", TICKET_NAME = "ダイヤ", TICKET_UNIT = "ダイヤ";
    public const int server_id = 1;
    public const int SERVER_TIMEOUT_TIME = 60;

    // Build switches.
    public const bool TUTORIAL_CHECK = true, ssl_use_flag = true;
    /// <summary>
    /// As constants these are settled at compile time: code behind a false switch is unreachable,
    /// and turning it on takes a rebuild.
    /// </summary>
    public const bool TASK_765_PROCESS = false, DEBUG_FLAG = false, COMMENT_OUT_IS_ACTIVE = false, FREEDOM_IP = false;
    public const bool DEBUG_MASTERDATASAVE_FLAG = false;

    // Services that this build does without.
    public const string server_name = "", AndroidPushNoticationProjectId = "", IOS_URLSCHEME = "", AND_URLSCHEME = "";
    public const string AD_PRIVATE_KEY = "", APP_STORE_ID = "", TWITTER_URL = "";

    /// <summary>What a reward is.</summary>
    public enum ITEM_KIND_TYPE
    {
        KIND_ERROR = -1,
        KIND_MONEY_0_GRATUITOUS = 0,
        KIND_MONEY_0_ONEROUS = 1,
        KIND_SUPPORT_ITEM = 10,
        KIND_AVATAR_ITEM = 11,
        KIND_GACHA = 90,
        KIND_ITEM_SET = 100,
    }

    /// <summary>The kinds of push message that the player can switch off.</summary>
    public enum Notification
    {
        /// <summary>
        /// The unnumbered members count up from 1, so DM is 2 and Login is 8. A member inserted
        /// among them would shift those after it, and numbers already stored would mean another
        /// kind.
        /// </summary>
        Notification_Follow = 1,
        Notification_DM,
        Notification_Good,
        Notification_Spread,
        Notification_Reply,
        Notification_Present,
        Notification_Notice,
        Notification_Login,
        Notification_Recovery = 100,
    }

    /// <summary>
    /// Null until Configure; the null! only quiets the compiler.
    /// </summary>
    public static AppSettings Settings { get; private set; } = null!;

    /// <summary>
    /// Host can be set later. base_url and base_url_data follow such a change at once, but page
    /// addresses that Defaults has already built do not.
    /// </summary>
    public static string ip_url_data => Settings.Host;

    /// <summary>The address of every command, after its scheme.</summary>
    public static string base_url => $"://{ip_url_data}/app/";

    public static string base_url_data => $"://{ip_url_data}/app_dl/";
    public static string SALT => Settings.Salt;
    public static string GOOGLE_PLAY_ID => Settings.StoreId;

    /// <summary>
    /// The names cannot be derived from the members: Good gives btn_noticefavo and Recovery gives
    /// btn_noticelife. A number outside the enum gives empty text and does not throw.
    /// </summary>
    public static string GetNotificationName(Notification categori) => categori switch
    {
        Notification.Notification_Follow => "btn_noticefollow",
        Notification.Notification_DM => "btn_noticedm",
        Notification.Notification_Good => "btn_noticefavo",
        Notification.Notification_Spread => "btn_noticert",
        Notification.Notification_Reply => "btn_noticereply",
        Notification.Notification_Present => "btn_noticepresent",
        Notification.Notification_Notice => "btn_noticeofficial",
        Notification.Notification_Login => "btn_noticelogin",
        Notification.Notification_Recovery => "btn_noticelife",
        _ => "",
    };

    /// <summary>Does nothing: the server's address stays the deployment's setting.</summary>
    public static void SetIpAddress(string address) { }

    internal static void Configure(AppSettings settings)
    {
        // Must come before Apply, because Defaults reads the host through Settings.
        Settings = settings;
        Apply(Defaults());
    }
}
