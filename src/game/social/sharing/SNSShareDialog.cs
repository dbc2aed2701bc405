namespace Ribbonfall.Game;

/// <summary>Where a photo of the saved outfit will be taken. So far it only says that it is not ready.</summary>
public sealed class SNSShareDialog : PanelDialog
{
    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Exit", Exit);
    }

    [Template("Prefabs/Dialog/SNSShareDialog")]
    static SceneObject Build() =>
        Theme.Dialog<SNSShareDialog>("写真を撮る", 600, 400, Theme.EmptyNote("Note", "準備中です"), Theme.CloseButton("Exit"));
}
