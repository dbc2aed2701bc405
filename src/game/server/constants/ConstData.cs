namespace Ribbonfall.Game;

/// <summary>The fifteen settings that the server decides, each named after its key.</summary>
public sealed record ConstData
{
    /// <summary>Where bundles are, and where web pictures are.</summary>
    public string DOWNLOAD_APP_URL = "", DOWNLOAD_IMAGE_URL = "";

    /// <summary>The privacy policy and the user agreement.</summary>
    public string HTML_MANAGE_URL_0 = "", HTML_MANAGE_URL_1 = "";

    /// <summary>The shop's two legal notices: payment services, and commercial transactions.</summary>
    public string HTML_MANAGE_URL_2 = "", HTML_MANAGE_URL_3 = "";

    /// <summary>User support, and help.</summary>
    public string HTML_MANAGE_URL_4 = "", HTML_MANAGE_URL_5 = "";

    /// <summary>Seconds for one point of life.</summary>
    public int AP_INTERVAL;

    /// <summary>Diamonds for sending a present.</summary>
    public int PRESENT_SEND_COST;

    /// <summary>The official account.</summary>
    public int MANAGE_USER_ID;

    /// <summary>Seconds after the last reply at which a command leads back to the title instead.</summary>
    public int SESSION_EXPIRE_TIME;

    /// <summary>The guide's avatar item ids, joined by commas.</summary>
    public string NAVI_AVATAR = "";

    /// <summary>How many entries, and how many days, the history of received presents covers.</summary>
    public string PRESENT_RECEIVED_LIST_MAX = "", PRESENT_RECEIVED_LIST_DAY = "";
}
