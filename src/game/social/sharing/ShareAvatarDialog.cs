namespace Ribbonfall.Game;

/// <summary>Where the saved outfit will be posted to the timeline. So far it only says that it is not ready.</summary>
public sealed class ShareAvatarDialog : PanelDialog
{
    public event Action? OnCloseDialog;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Exit", () => Answer(OnCloseDialog));
    }

    [Template("Prefabs/Dialog/ShareAvatarDialog")]
    static SceneObject Build() =>
        Theme.Dialog<ShareAvatarDialog>("コーデを投稿", 600, 400, Theme.EmptyNote("Note", "準備中です"), Theme.CloseButton("Exit"));
}
