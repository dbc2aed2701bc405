/*
 * Keeps one private set of settings and exposes it through static read-only properties. Configure
 * first fills it with the defaults built here, and DataManager.SetGameConstData later hands over
 * the server's constants through the same Apply. Each property looks the set up again at every
 * read, so a value that a caller has stored goes stale after the next Apply.
 */
namespace Ribbonfall.Game;

// The settings that every login overwrites with the server's constants; see ConstData for what each means.
public static partial class AppDefine
{
    public const int DefaultApInterval = 3600;

    /// <summary>
    /// Replaced whole by Apply and not edited in place. Until Configure has run it holds what a
    /// bare ConstData starts with, not the defaults below.
    /// </summary>
    static ConstData current = new();

    public static string DOWNLOAD_APP_URL => current.DOWNLOAD_APP_URL;
    public static string DOWNLOAD_IMAGE_URL => current.DOWNLOAD_IMAGE_URL;
    public static string HTML_MANAGE_URL_0 => current.HTML_MANAGE_URL_0;
    public static string HTML_MANAGE_URL_1 => current.HTML_MANAGE_URL_1;
    public static string HTML_MANAGE_URL_2 => current.HTML_MANAGE_URL_2;
    public static string HTML_MANAGE_URL_3 => current.HTML_MANAGE_URL_3;
    public static string HTML_MANAGE_URL_4 => current.HTML_MANAGE_URL_4;
    public static string HTML_MANAGE_URL_5 => current.HTML_MANAGE_URL_5;
    public static int AP_INTERVAL => current.AP_INTERVAL;
    public static int PRESENT_SEND_COST => current.PRESENT_SEND_COST;
    public static int MANAGE_USER_ID => current.MANAGE_USER_ID;
    public static int SESSION_EXPIRE_TIME => current.SESSION_EXPIRE_TIME;
    public static string NAVI_AVATAR => current.NAVI_AVATAR;
    /// <summary>
    /// Text, unlike the numeric settings above, so a caller must parse it before comparing it with
    /// a count.
    /// </summary>
    public static string PRESENT_RECEIVED_LIST_MAX => current.PRESENT_RECEIVED_LIST_MAX;
    public static string PRESENT_RECEIVED_LIST_DAY => current.PRESENT_RECEIVED_LIST_DAY;

    /// <summary>Takes a copy of all fifteen, whatever they hold.</summary>
    internal static void Apply(ConstData constants) => current = constants with { };

    // The pages have real addresses from the start, because help can be opened before any login.
    static ConstData Defaults() => new()
    {
        DOWNLOAD_APP_URL = $"https{base_url_data}",
        DOWNLOAD_IMAGE_URL = $"https{base_url}image/",
        HTML_MANAGE_URL_0 = Page("privacy_policy"),
        HTML_MANAGE_URL_1 = Page("user_agreement"),
        HTML_MANAGE_URL_2 = Page("fund_settlement_act"),
        HTML_MANAGE_URL_3 = Page("specified_commercial_transaction_act"),
        HTML_MANAGE_URL_4 = Page("user_support"),
        HTML_MANAGE_URL_5 = Page("help"),
        AP_INTERVAL = DefaultApInterval,
        PRESENT_SEND_COST = 100,
        MANAGE_USER_ID = 1,
        SESSION_EXPIRE_TIME = 3540,
        PRESENT_RECEIVED_LIST_MAX = "100",
        PRESENT_RECEIVED_LIST_DAY = "90",
    };

    /// <summary>
    /// base_url begins with "://" and ends with a slash, so the scheme and the path join it with no
    /// separator of their own.
    /// </summary>
    static string Page(string name) => $"https{base_url}html/manage/{name}.html";
}
