/*
 * Offers three kinds of deletion, the account transfer and a help page. The deletions share
 * OfferToDelete, which asks, deletes on yes and then reports. The transfer button opens
 * TransferDialog and hands it this dialog, so that a completed transfer can close both. Init ties
 * each button to its handler by the names given in Build, so a name must be changed in both
 * places.
 */
namespace Ribbonfall.Game;

/// <summary>The title's dialog for freeing storage and for taking an account over. It works without a login.</summary>
public sealed class DataManagementDialog : PanelDialog
{
    public Button dataDeleteButton = null!, cashClearButton = null!, mDataClearButton = null!;
    public Button transferButton = null!, helpButton = null!, exitbutton = null!;

    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        dataDeleteButton = Wire("PanelBase/DataDeleteButton", OnPushDataDeleteButton);
        cashClearButton = Wire("PanelBase/CashClearButton", OnPushCashClearButton);
        mDataClearButton = Wire("PanelBase/MDataClearButton", OnPushMDataClearButton);
        transferButton = Wire("PanelBase/TransferButton", OnPushTransferButton);
        helpButton = Wire("PanelBase/HelpButton", OnPushHelpButton);
        exitbutton = Wire("PanelBase/Button", Exit);
    }

    /// <summary>
    /// Calls deleteAllFile alone. Deleting the account on the title also calls deleteUUID and
    /// deleteUserFile, which are left out here, in keeping with the promise in the question.
    /// </summary>
    public void OnPushDataDeleteButton() => OfferToDelete(
        "ダウンロードデータを\n削除しますか？\nユーザーデータは削除されません。",
        CommonFunc.Instance.deleteAllFile,
        "ダウンロードデータを\n削除しました。");

    public void OnPushCashClearButton() => OfferToDelete(
        "キャッシュを削除します。\nよろしいですか？",
        () => CommonFunc.Instance.ClearCash(""),
        "キャッシュを削除しました");

    /// <summary>
    /// Removes the whole WebPictures folder, not single pictures.
    /// </summary>
    public void OnPushMDataClearButton() => OfferToDelete(
        "画像データを削除します。\nよろしいですか？",
        () => DeviceFiles.Attempt(() => Device.Files.DeleteFolder(DeviceFiles.WebPictures)),
        "画像データを削除しました。");

    /// <summary>
    /// SetManager has to be called on the new dialog, since its reference to the opener is null
    /// until then.
    /// </summary>
    public void OnPushTransferButton() => GiveWayTo<TransferDialog>("Prefabs/Dialog/TransferDialog").SetManager(this);

    public void OnPushHelpButton() => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_5);

    /// <summary>
    /// Takes the Theme method as a parameter, so that buttons of different styles share one size of
    /// 460 by 84 and one sound. Storage buttons placed 100 apart thus leave gaps of 16.
    /// </summary>
    static SceneObject Wide(Func<string, string, float, float, SceneObject> button, string name, string text) =>
        button(name, text, 460, 84).Sounding(SoundManager.SE_File.Decision);

    /// <summary>
    /// The report is drawn after delete returns, so an exception thrown by delete would keep it
    /// from appearing.
    /// </summary>
    void OfferToDelete(string question, Action delete, string report) => manager.DrawDialog(question, OnNo: null, OnYes: () =>
    {
        delete();
        manager.DrawDialog(report);
    });

    [Template("Prefabs/Dialog/DataManagementDialog")]
    static SceneObject Build() => Theme.Dialog<DataManagementDialog>("データ管理", 600, 800,
        Theme.Well("Storage").AcrossTop(382, top: 88, sides: 44),
        Theme.Caption("StorageLabel", "端末の空き容量を増やす").AcrossTop(36, top: 108),
        Wide(Theme.QuietButton, "DataDeleteButton", "ダウンロードデータ削除").AtTop(200),
        Wide(Theme.QuietButton, "CashClearButton", "キャッシュ削除").AtTop(300),
        Wide(Theme.QuietButton, "MDataClearButton", "画像データ削除").AtTop(400),
        Theme.Caption("AccountLabel", "機種変更・こまったとき").AcrossTop(36, top: 500),
        Wide(Theme.MainButton, "TransferButton", "データ引き継ぎ").AtTop(592),
        Wide(Theme.SideButton, "HelpButton", "ヘルプ").AtTop(694),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));
}
