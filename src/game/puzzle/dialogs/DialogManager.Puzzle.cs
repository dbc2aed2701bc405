namespace Ribbonfall.Game;

// The dialogs that stand over the board. They leave the drawing order as it is.
public sealed partial class DialogManager
{
    public void DrawDialog(Template template, int stageID, Action? OnGiveUp, Action? OnClose) =>
        DialogInit(template).Get<PuzzlePauseDialogView>().DrawDialog(stageID, OnGiveUp, OnClose);

    public void DrawDialog(Template template, int stageID, Action? OnClose) =>
        DialogInit(template).Get<PuzzleTipsDialogView>().DrawDialog(stageID, OnClose);

    public SceneObject DrawDialog(Template template, int continueCount, List<int> orderList, Action? OnContinue, Action? OnGiveUp)
    {
        var dialog = DialogInit(template);
        dialog.Get<PuzzleContinueDialog>().DrawDialog(continueCount, orderList, OnContinue, OnGiveUp);
        return dialog;
    }
}
