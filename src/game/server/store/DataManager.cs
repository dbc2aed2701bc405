using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The data that every screen shares for the whole run. An instance exists only to initialise it.</summary>
public partial class DataManager
{
    public static UserDataModel userData { get; private set; } = new();
    public static GameDataModel gameData { get; private set; } = new();

    /// <summary>The server's time at its last good reply; year 1 while there has been none.</summary>
    public static DateTime lastRequestDtm { get; private set; }

    /// <summary>The server's time now.</summary>
    public static DateTime serverDtm { get; private set; }

    public static ConstData constData { get; private set; } = new();

    /// <summary>The envelope of the last reply that was checked.</summary>
    public static CommonResponseData commonResponseData { get; private set; } = new();

    /// <summary>
    /// Makes the store ready for the record of that player. When it held another's, all that was theirs is dropped: a reply
    /// only adds to a record.
    /// </summary>
    public static void SwitchPlayer(int userId)
    {
        if (userData.userID == 0 || userData.userID == userId)
            return;
        userData = new UserDataModel { uuid = userData.uuid };
        gameData.NewBadgeData();
        gameData.m_loginBonusStep = new LoginStepModel();
        (notificationList, off_typeList) = ([], []);
    }

    public static void SetLastRequestDtm(DateTime dtm) => lastRequestDtm = dtm;

    public static void SetServerDtm(DateTime dtm) => serverDtm = dtm;

    public static void AddServerDtm(TimeSpan ts) => serverDtm += ts;

    /// <summary>A body that is empty, no JSON object or has a garbled envelope is stored as an unreadable reply.</summary>
    public static void SetCommonResponseData(string data)
    {
        commonResponseData = new CommonResponseData { res_code = AppDefine.SERVER_JSON_ERROR };
        try
        {
            commonResponseData = ReplyReader.Parse(data)?.ReadInto(new CommonResponseData()) ?? commonResponseData;
        }
        catch (BadReplyException garbled)
        {
            Log.Warning(garbled.Message);
        }
    }

    public static void SetConstData(ConstData data) => constData = data;

    /// <summary>Overwrites the constants that are named; if one of them cannot be read, none.</summary>
    public static void SetConstData(JsonObject data) => constData = data.ReadInto(constData with { });

    public static void SetGameConstData() => AppDefine.Apply(constData);

    public virtual void Init()
    {
        m_app_data = [];
        (userData, gameData, constData, commonResponseData) = (new(), new(), new(), new());
        gameData.NewBadgeData();
        lastRequestDtm = serverDtm = default;
        AssetBundleDataInit();
        InitNotifications();
        MasterDataManager.GetMasterDataList().ForEach(table => table.Init());
    }
}
