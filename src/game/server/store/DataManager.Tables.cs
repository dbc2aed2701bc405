using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

// The master tables. Each is empty until it is loaded, and then replaced whole. Ids need not be unique: take the first match.
public partial class DataManager
{
    public static List<SupportItemDataModel> m_app_supportItem = [];
    public static List<ShopProductModel> m_app_shopProduct = [];
    public static List<AvatarItemModel> m_app_avatarItem = [];
    public static List<AvatarItemResouceModel> m_app_avatarItemResouce = [];
    public static List<AvatarTabModel> m_app_avatarTab = [];
    public static List<AvatarCategoryModel> m_app_avatarCategory = [];
    public static List<AvatarPartsSetModel> m_app_avatarPartsSet = [];
    public static List<AvatarCategorySetModel> m_app_avatarCategorySet = [];
    public static List<LoginBonusDataModel> m_app_loginBonusDataModel = [];
    public static List<LoginBonusItemModel> m_app_loginBonusItemModel = [];
    public static List<PuzzleContinueModel> m_app_puzzleContinueModel = [];
    public static List<PuzzleStageDataModel> m_app_puzzleStageModel = [];
    public static List<PuzzleOrderDataModel> m_app_puzzleOrderDataModel = [];
    public static List<Navi_CommentModel> m_app_navi_CommentModel = [];
    public static List<Home_BackgroundModel> m_app_home_BackgroundModel = [];
    public static List<ResultCodeModel> m_app_ResultCodeModel = [];
    public static List<TutorialDataModel> m_app_TutorialDataModel = [];
    public static List<PuzzleTipsDataModel> m_app_puzzleTipsDataModel = [];

    public static void SetMstVersionData(List<MasterVersions.MVersion> mstDatas, JsonArray lists) =>
        mstDatas.AddRange(lists.Rows().Select(row => row.ReadInto(new MasterVersions.MVersion { id = -1, version = -1 })));

    /// <summary>What the navigator may say now.</summary>
    public static List<string> GetNaviCommentList() =>
        [.. m_app_navi_CommentModel.Where(row => IsInForce(row.st_dttm, row.ed_dttm)).Select(row => row.text)];

    /// <summary>
    /// Whether the server's time lies strictly between two dates. An unset start has passed; a row with an empty end, or with
    /// a date that cannot be read, is never in force.
    /// </summary>
    public static bool IsInForce(string start, string end) =>
        (start == CommonFunc.UnsetDate || CommonFunc.Instance.TryDateTime(start, false) < serverDtm) &&
        CommonFunc.Instance.TryDateTime(end, false) > serverDtm;
}
