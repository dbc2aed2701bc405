/*
 * Brings master tables, constants and download data up to date, in that order, requesting from the
 * server only what a version check finds lacking. OnUpdate runs these steps and stores the Scene
 * they return. The dialog's buttons act after OfferDownload has returned, so they assign the scene
 * field themselves.
 */
namespace Ribbonfall.Game;

// The steps that bring the device's data up to date. Each answers with the step that follows it.
public sealed partial class LoginPresenter
{
    public const string DownloadOffer =
        "ゲームデータをダウンロードします\n\n" +
        "<color=#ff0000>いいえを選択した場合でも\n後からダウンロードできます</color>\n\nDLサイズ：";

    static DataDownloadManager Downloads => Root.dataDownloadManager;

    static Scene CheckTables() => Root.masterDataManager.CheckMstDataVersion()
        ? LoadTables()
        : Send(Root.masterDataManager.getMasterVersion, Scene.MDataVerInit);

    /// <summary>
    /// If setMasterData returns false, the machine rests in Wait and no later step runs.
    /// </summary>
    static Scene LoadTables() => Root.masterDataManager.setMasterData(false) ? Scene.CDataInit : Scene.Wait;

    static Scene CheckConstants()
    {
        if (!Root.constDataManager.CheckConstDataVersion())
            return Send(Root.constDataManager.GetConstData, Scene.CDataLoad);
        DataManager.SetGameConstData();
        return Scene.AppDataVerInit;
    }

    static Scene CheckCatalog()
    {
        Downloads.LoadAppDataVersion();
        return Downloads.CheckAppDataVersion() ? Scene.UData : Send(() => Downloads.SetAppDataRequest(""), Scene.AppDataVerWait);
    }

    Scene OfferDownload()
    {
        if (Downloads.CheckAppDataComparison(out var size))
            return Scene.UData;
        Root.dialogManager.DrawDialog(DownloadOffer + size,
            OnYes: () =>
            {
                Downloads.AppDataDownloadStart(true);
                scene = Scene.AppDataWait;
            },
            OnNo: () =>
            {
                Downloads.ResetRequestData();
                scene = Scene.UData;
            });
        // Wait matches no arm of OnUpdate, so the login stands still until a button sets the
        // scene.
        return Scene.Wait;
    }
}
