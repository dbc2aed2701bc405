namespace Ribbonfall.Game;

/// <summary>Offers a start item or a board item.</summary>
public sealed class BuySupportItemDialogView : BuyItemDialog
{
    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        // The home screen's top menu already shows the diamonds.
        Find("SafeArea/DiaView").Active = !GameManager.Instance.sceneManager.IsActive(MySceneManager.Scene.Home);
    }

    public override void DrawDialog(int itemID, Action? OnBuy, Action? OnClose)
    {
        base.DrawDialog(itemID, OnBuy, OnClose);
        Find<Label>($"{PanelPath}/ExplainText").Text = CommonFunc.Instance.GetItemExplain(itemID);
        Find<Label>($"{PanelPath}/ItemNameText").Text = DataManager.m_app_supportItem.Find(row => row.id == itemID)?.name ?? "";
        Find<Image>($"{PanelPath}/ItemImage").Texture = CommonFunc.Instance.GetItemImage(itemID);
    }

    [Template("Prefabs/Dialog/BuySupportItemDialog")]
    static SceneObject Build() => Theme.DialogOf<BuySupportItemDialogView>(SafeAreaPadding.Named("SafeArea").Holding(
        OfferPanel("アイテム購入", picture: null, name: "", explanation: ""),
        // Below the panel, where it covers nothing of the board's head-up display.
        BillingItemNumView.Build("DiaView").At(y: -380)));
}
