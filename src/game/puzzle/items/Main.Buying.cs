namespace Ribbonfall.Game;

// Buying a board item in the middle of a play.
public sealed partial class Main
{
    void OfferItem(int itemID) => Root.dialogManager.DrawDialog(
        Template.Load("Prefabs/Dialog/BuySupportItemDialog"), () => BuySupportItem(itemID), null, itemID);

    /// <summary>The item is not armed by its purchase.</summary>
    public void BuySupportItem(int itemID) => ItemShop.Buy(itemID, result =>
    {
        if (ItemShop.ReceiveItem(result, itemID))
            hud.ShowArmed(ArmedItem);
    });
}
