/*
 * Gives each button of the settings dialog its action. Init finds the buttons by path and wires
 * them: some open another dialog through Draw, some open a web page, one offers a download and one
 * closes the dialog. The layout those paths refer to is in the other half of the class.
 */
namespace Ribbonfall.Game;

/// <summary>The settings.</summary>
public sealed partial class ConfiguDialogView : PanelDialog
{
    public Button Notification = null!, BGM = null!, SE = null!, syncButton = null!, allDataButton = null!;
    public Button helpButton = null!, privacyButton = null!, serviceButton = null!, exitbutton = null!;
    public Label text = null!;

    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Notification = Wire("PanelBase/ConfigButton/Notification", () => Draw<NotificationConfigDialog>());
        BGM = Wire("PanelBase/ConfigButton/BGM", () => DrawVolume(SoundConfiguDialog.Menu.BGM));
        SE = Wire("PanelBase/ConfigButton/SE", () => DrawVolume(SoundConfiguDialog.Menu.SE));
        syncButton = Wire("PanelBase/AccountSync/Button", () => Draw<SyncDialog>());
        allDataButton = Wire("PanelBase/AllDataButton", OfferDownload);
        helpButton = Wire("PanelBase/HelpButton", () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_5));
        privacyButton = Wire("PanelBase/PrivacyButton", () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_0));
        serviceButton = Wire("PanelBase/ServiceButton", () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_1));
        exitbutton = Wire("Button", Exit);
        text = Find<Label>("PanelBase/userID");
        text.Text = "";
    }

    public void OnPushTitleButton() => Answer(() => manager.OnLoadScene(MySceneManager.Scene.Title));

    /// <summary>
    /// The type's name is also the template's name: Draw&lt;SyncDialog&gt;() loads
    /// "Prefabs/Dialog/SyncDialog". A dialog opened this way must have a template named like its
    /// class.
    /// </summary>
    T Draw<T>() where T : PanelDialog => GiveWayTo<T>($"Prefabs/Dialog/{typeof(T).Name}");

    /// <summary>
    /// Music and sound effects share one dialog, which learns which of them it is for only after it
    /// has been created.
    /// </summary>
    void DrawVolume(SoundConfiguDialog.Menu menu) => Draw<SoundConfiguDialog>().SetMenu(menu);

    void OfferDownload()
    {
        var downloads = GameManager.Instance.dataDownloadManager;
        // True means that nothing is left to download. Otherwise the size ends the question, a yes
        // starts DownloadMissingBundles and a no goes to ResetRequestData.
        if (downloads.CheckAppDataComparison(out var size))
            manager.DrawDialog("データは全て最新です");
        else
            manager.DrawDialog("データを一括ダウンロードします\n　ダウンロードを開始しますか？\n\n" + size,
                downloads.DownloadMissingBundles, downloads.ResetRequestData);
    }
}
