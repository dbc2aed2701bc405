namespace Ribbonfall.Game;

// Buying a board item in the middle of a play.
public sealed partial class Main
{
    void OfferItem(int itemID) =>
        Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/BuySupportItemDialog"), () => BuySupportItem(itemID), null, itemID);

    /// <summary>The item is not armed by its purchase.</summary>
    public void BuySupportItem(int itemID)
    {
        if (DataManager.m_app_shopProduct.Find(row => row.item_id == itemID) is not { } product || !CanPay(product.price))
            return;
        Client.Request("shop.buy", new() { ["id"] = $"{product.id}", ["qty"] = "1" }, sslflag: true, callback: result =>
        {
            if (!Client.SucceededOrExplain(result))
                return;
            Root.dialogManager.DrawDialog("アイテムを購入しました。");
            User.ChangeSupportItem(itemID, 1);
            User.ChangeBillingItem(-product.price);
            hud.ShowArmed(ArmedItem);
        });
    }

    /// <summary>When the diamonds are short, it offers the shop.</summary>
    static bool CanPay(int price)
    {
        if (User.haveBillingItem.CurrentValue >= price)
            return true;
        Root.dialogManager.DrawDialog(
            "ダイヤが不足してます。\n購入しますか？", () => Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog")), null);
        return false;
    }
}
