/*
 * Shows a stage's tip picture beside the player's avatar, and runs a callback when the player
 * closes it. The template moves the panel into a SafeArea object, so lookups go through PanelPath,
 * and the path and the template must change together.
 */
namespace Ribbonfall.Game;

/// <summary>The picture that explains what is new in a stage, before its first move.</summary>
public sealed class PuzzleTipsDialogView : PanelDialog
{
    Action? OnPushClose;

    protected override string PanelPath => "SafeArea/PanelBase";
    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire($"{PanelPath}/Button_1", OnPushCloseButton);
    }

    public void DrawDialog(int stageID, Action? OnClose)
    {
        // A stage without a row still opens the dialog, with no picture in the well.
        if (DataManager.m_app_puzzleTipsDataModel.Find(row => row.stage_id == stageID) is { } tip)
            CommonFunc.Instance.DownloadTexture(
                Find<Image>($"{PanelPath}/tipsImage"), AppDefine.DOWNLOAD_IMAGE_URL + "puzzle/", tip.image_path);
        Find<AvatarControl>($"{PanelPath}/Doll").SetAvatarItemIDs(DataManager.userData.equipItemIDList);
        OnPushClose = OnClose;
        Open();
    }

    public void OnPushCloseButton() => Answer(OnPushClose);

    [Template("Prefabs/Dialog/PuzzleTipsDialog")]
    static SceneObject Build()
    {
        var dialog = Theme.Dialog<PuzzleTipsDialogView>("あそびかた", 668, 890,
            Theme.Well("Well").Sized(588, 428).AtTop(306),
            Theme.Icon("tipsImage", null, 0).Sized(580, 420).AtTop(306),
            AvatarControl.Build("Doll", 330).AtBottomLeft(150, 200),
            Theme.Balloon("Balloon", "あたらしいコツを\nおぼえて進もう！", tailX: -130).Sized(340, 120).AtBottomRight(226, 272),
            Theme.MainButton("Button_1", "とじる", 280).Sounding(SoundManager.SE_File.Decision).AtBottomRight(226, 108));
        // PanelBase is looked up while it still lies directly under the dialog, then moved into
        // SafeArea. From here on its path is the one that PanelPath gives.
        return dialog.Holding(new SceneObject("SafeArea").Fill().Holding(dialog.Find("PanelBase")));
    }
}
