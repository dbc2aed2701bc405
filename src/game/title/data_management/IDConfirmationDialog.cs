/*
 * Displays account details for a support request and switches the debug log. Init finds the labels
 * by the names that Build passes to Entry, and sets up the toggle. The user id and the device
 * token are written in DrawDialog, so they show the values held in DataManager when the dialog is
 * drawn.
 */
namespace Ribbonfall.Game;

/// <summary>Shows what support needs to know of an account.</summary>
public sealed class IDConfirmationDialog : PanelDialog
{
    public Label userID = null!, userDeviceToken = null!, dataVersion = null!, appdata = null!;
    public Toggle LogToggle = null!;
    public Button button = null!;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (userID, userDeviceToken) = (Find<Label>("PanelBase/UserID/Text"), Find<Label>("PanelBase/DeviceToken/Text"));
        (dataVersion, appdata) = (Find<Label>("PanelBase/DataVersion/Text"), Find<Label>("PanelBase/AppData/Text"));
        LogToggle = Find<Toggle>("PanelBase/LogToggle");
        // Set before the handler is attached, so that showing the current state does not itself
        // call SetDebugLogCanvas.
        LogToggle.IsOn = GameManager.Instance.isDebugLog;
        LogToggle.ValueChanged += GameManager.Instance.SetDebugLogCanvas;
        button = Wire("PanelBase/Button", Exit);
    }

    public override void DrawDialog()
    {
        base.DrawDialog();
        (userID.Text, userDeviceToken.Text) = ($"{DataManager.userData.userID}", DataManager.m_deviceToken);
    }

    /// <summary>
    /// The caller gives top and height, and must leave room for the next entry: UserID ends at 92 +
    /// 124 = 216, and DeviceToken starts 16 lower, at 232. The text begins 60 down, below the
    /// caption.
    /// </summary>
    static SceneObject Entry(string name, string caption, float top, float height) =>
        Theme.Well(name).AcrossTop(height, top, sides: 44).Holding(
            Theme.Caption("Caption", caption, Alignment.Left).AcrossTop(36, top: 16, sides: 28),
            Theme.Body("Text", "―", 30, Alignment.TopLeft).Fill(left: 28, top: 60, right: 28, bottom: 12));

    [Template("Prefabs/Dialog/IDConfirmationDialog")]
    static SceneObject Build() => Theme.Dialog<IDConfirmationDialog>("アカウント情報", 600, 1000,
        Entry("UserID", "ユーザーID", top: 92, height: 124),
        Entry("DeviceToken", "通知用トークン", top: 232, height: 228),
        Entry("DataVersion", "データバージョン", top: 476, height: 124),
        Entry("AppData", "ダウンロードデータ", top: 616, height: 124),
        Theme.Checkbox("LogToggle").AtBottom(204, x: -130),
        Theme.Line("LogLabel", "ログを表示する", 28, Alignment.Left).AtBottom(204, x: 60).Sized(290, 44),
        Theme.QuietButton("Button", "閉じる", width: 280).Sounding(SoundManager.SE_File.Cancel).AtBottom(96));
}
