/*
 * Builds the dialog's three panels: the choice, the question before issuing, and the view of the
 * pair. The last two come from InnerPanel.Build as a shade and a panel each, which is why they are
 * spread into the list.
 */
namespace Ribbonfall.Game;

public sealed partial class SyncDialog
{
    [Template("Prefabs/Dialog/SyncDialog")]
    static SceneObject Build() =>
        Theme.DialogOf<SyncDialog>([BuildChoice(), .. BuildIssueQuestion(), .. SyncConfirmView.Build()]);

    static SceneObject BuildChoice() => Theme.DialogPanel("PanelBase_0", "引き継ぎ設定", 600, 600).Holding(
        Theme.MessageWell().Fill(left: 44, top: 92, right: 44, bottom: 270),
        Theme.Body("Text", "IDとパスワードを発行すると\n別の端末にアカウントを\n引き継げます。")
            .Fill(left: 58, top: 124, right: 58, bottom: 286),
        Theme.MainButton("IssueButton", "新しく発行する", width: 420).Sounding(SoundManager.SE_File.Decision).AtBottom(200),
        Theme.SideButton("ConfirmButton", "発行済みを確認", width: 420).Sounding(SoundManager.SE_File.Decision).AtBottom(96),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));

    /// <summary>
    /// "IssueButton" and "Button" also occur in PanelBase_0. SyncDialog.Init tells them apart by
    /// the panel name in the path, so that name must stay distinct.
    /// </summary>
    static SceneObject[] BuildIssueQuestion() => InnerPanel.Build("PanelBase_1", "発行の確認", 600, 600,
        Theme.MessageWell().Fill(left: 44, top: 92, right: 44, bottom: 160),
        Theme.Body("Text", "新しいIDとパスワードを\n発行します。\n\n前に発行したものは\n使えなくなります。")
            .Fill(left: 58, top: 124, right: 58, bottom: 176),
        Theme.MainButton("IssueButton", "発行する", width: 280).Sounding(SoundManager.SE_File.Decision).AtBottom(96),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));
}
