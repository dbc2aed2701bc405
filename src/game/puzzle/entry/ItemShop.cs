namespace Ribbonfall.Game;

/// <summary>Paying with diamonds, at the stage entry and in the middle of a play.</summary>
public static class ItemShop
{
    static DialogManager Dialogs => GameManager.Instance.dialogManager;

    public static ShopProductModel? ProductOf(int itemID) => DataManager.m_app_shopProduct.Find(row => row.item_id == itemID);

    /// <summary>False when the diamonds are short; the player has then been offered the diamond shop.</summary>
    public static bool CanPayOrOfferShop(int price)
    {
        if (DataManager.userData.haveBillingItem.CurrentValue >= price)
            return true;
        Dialogs.DrawDialog(
            "ダイヤが不足してます。\n購入しますか？", () => Dialogs.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog")), null);
        return false;
    }

    /// <summary>Sends the purchase of one item, unless nothing sells it or the diamonds are short.</summary>
    public static void Buy(int itemID, Action<ApiRequestManager.Result> callback)
    {
        if (ProductOf(itemID) is not { } product || !CanPayOrOfferShop(product.price))
            return;
        Dictionary<string, string> parameters = new() { ["id"] = $"{product.id}", ["qty"] = "1" };
        ApiRequestManager.Instance.Request("shop.buy", parameters, callback, sslflag: true);
    }

    /// <summary>Reads the reply to the purchase of an item that is kept. True when the player now has one more.</summary>
    public static bool ReceiveItem(ApiRequestManager.Result result, int itemID)
    {
        if (!ApiRequestManager.Instance.SucceededOrExplain(result))
            return false;
        Dialogs.DrawDialog("アイテムを購入しました。");
        DataManager.userData.ChangeSupportItem(itemID, 1);
        SubtractPrice(itemID);
        return true;
    }

    public static void SubtractPrice(int itemID) => DataManager.userData.ChangeBillingItem(-(ProductOf(itemID)?.price ?? 0));
}
