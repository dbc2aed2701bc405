namespace Ribbonfall.Game;

// Buying a board item in the middle of a play.
public sealed partial class Main
{
    int boughtItemID = -1;

    void OfferItem(int itemID) => Root.dialogManager.DrawDialog(
        Template.Load("Prefabs/Dialog/BuySupportItemDialog"), () => BuySupportItem(itemID), null, itemID);

    /// <summary>The item is not armed by its purchase.</summary>
    public void BuySupportItem(int itemID)
    {
        boughtItemID = itemID;
        ItemShop.Buy(itemID, GetBuySupportItemResult);
    }

    void GetBuySupportItemResult(ApiRequestManager.Result result)
    {
        if (ItemShop.ReceiveItem(result, boughtItemID) && IsAlive)
            SetSupportItemCount();
    }
}
