namespace Ribbonfall.Game;

// The dialogs of the stage entry and the item shop. They leave the canvas at the order that it has.
public sealed partial class DialogManager
{
    public SceneObject DrawDialog(Template template, PuzzleStageDataModel stageData, Action? OnPlay, Action? OnClose)
    {
        var dialog = DialogInit(template);
        dialog.Get<StageStartDialogView>().DrawDialog(PuzzleOrderDataModel.OfStage(stageData.id), stageData.id, OnPlay, OnClose);
        return dialog;
    }

    public SceneObject DrawDialog(Template template, Action? OnBuy, Action? OnClose, int itemID)
    {
        var dialog = DialogInit(template);
        dialog.Get<BuySupportItemDialogView>().DrawDialog(itemID, OnBuy, OnClose);
        return dialog;
    }

    public SceneObject DrawDialog(Template template, Action? OnBuy, int itemID)
    {
        var dialog = DialogInit(template);
        dialog.Get<BuyLifeItemDialogView>().DrawDialog(itemID, OnBuy, null);
        return dialog;
    }
}
