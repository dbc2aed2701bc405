namespace Ribbonfall.Game;

/// <summary>
/// Keeps the 18 master tables on the device up to date, and loads them into the store. The login calls its steps in turn:
/// check, versions, data, load.
/// </summary>
public sealed partial class MasterDataManager : Component
{
    const string DataFailure = "マスターデータ取得エラーが発生しました";

    /// <summary>The server's version of each table, and the device's.</summary>
    public MasterVersions m_resVersions = new(), m_resFileVersions = new();

    GameManager manager = null!;

    public Subject<Unit> SetDataOnComplete { get; } = new();
    public bool setMDataEnd => false;
    public int serverMstDataVer => DataManager.commonResponseData.last_data_ver;

    /// <summary>A loader for each table, by ascending id.</summary>
    public static List<MasterDataBase> GetMasterDataList() =>
    [
        new SupportItemDataModel(), new ShopProductModel(), new AvatarItemModel(), new AvatarItemResouceModel(),
        new AvatarTabModel(), new AvatarCategoryModel(), new AvatarPartsSetModel(), new AvatarCategorySetModel(),
        new LoginBonusDataModel(), new LoginBonusItemModel(), new PuzzleContinueModel(), new PuzzleStageDataModel(),
        new PuzzleOrderDataModel(), new Navi_CommentModel(), new Home_BackgroundModel(), new ResultCodeModel(),
        new TutorialDataModel(), new PuzzleTipsDataModel(),
    ];

    /// <summary>Loads one table from the device. An unreadable file is deleted, so that the next login fetches it.</summary>
    public static bool TryLoad(MasterDataBase table)
    {
        try
        {
            table.LoadMstData(CommonFunc.Instance.getInternalFilesPath());
            return true;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            CommonFunc.Instance.fileDelete(table.FileName);
            return false;
        }
    }

    public void Init(GameManager manager) => this.manager = manager;

    /// <summary>True when the device has every table, and none is older than the last reply says.</summary>
    public bool CheckMstDataVersion()
    {
        var state = DataManager.gameData;
        state.SetMstDataVersion(DeviceFiles.ReadVersion(DeviceFiles.MasterDataVersion));
        if (!TryReadTableVersions())
        {
            state.SetMstDataVersion(DeviceFiles.NoVersion);
            return false;
        }

        var tables = GetMasterDataList();
        return m_resFileVersions.GetMasterVersionList().All(held => tables.Exists(table => table.GetID() == held?.id)) &&
            tables.All(table => CommonFunc.Instance.fileExists(table.FileName)) &&
            state.GetMstDataVersion() >= serverMstDataVer;
    }

    /// <summary>Loads every table from the device. False when one could not be read; the player has then been told.</summary>
    /// <param name="isSettingFlag">Has no effect.</param>
    public bool setMasterData(bool isSettingFlag)
    {
        // Every table is tried, so that one more login mends them all.
        if (GetMasterDataList().Count(table => !TryLoad(table)) > 0)
        {
            requestErrorTitle(DataFailure);
            return false;
        }
        SetDataOnComplete.OnNext(Unit.Default);
        return true;
    }

    public void requestErrorTitle(string txt) => manager.apiRequestManager.FailToTitle(txt);

    bool TryReadTableVersions()
    {
        var found = DeviceFiles.TryRead(DeviceFiles.TableVersions, out MasterVersions? stored);
        m_resFileVersions = stored ?? new MasterVersions();
        return found;
    }
}
