namespace Ribbonfall.Game;

// The result codes that the client answers itself. Any other code belongs to the command that was sent.
public static partial class AppDefine
{
    public const int SERVER_REQ_SUCCESS = 0;
    public const int SERVER_REQ_ERROR = -1;
    public const int SERVER_REQ_MAINTENANCE = -10;
    public const int SERVER_REQ_UUID_ERR = -20;
    public const int SERVER_REQ_EXPIRED = -21;
    public const int SERVER_REQ_UDATA_REGISTR = -22;
    public const int SERVER_REQ_UDATA_EMPTY = -23;
    public const int SERVER_REQ_ACCOUNT_STOP = -24;
    public const int SERVER_REQ_TAKE_OVER = -25;
    public const int SERVER_REQ_SESSION_OVER = -30;
    public const int SERVER_REQ_APP_UPDATE = -40;
    public const int SERVER_REQ_APP_DATA = -41;
    public const int SERVER_REQ_PLATFORM_ERR = -50;
    public const int SERVER_REQ_SERVICE_END = -256;
    public const int SERVER_JSON_ERROR = -512;
}
