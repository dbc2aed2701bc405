/*
 * Makes every lookup and refusal of its own before anything changes, then takes the diamonds,
 * hands over the items and replies with the player's record.
 */
namespace Ribbonfall.LocalServer;

/// <summary>Sells support items for diamonds.</summary>
static class ShopCommands
{
    const int MaxQuantity = 99;

    sealed record Product(int Id, int Price, int ItemId, int ItemNum);

    [Command("shop.buy")]
    public static Reply Buy(Call call)
    {
        var player = call.Player;
        var id = call.Parameters.Int("id");
        var quantity = call.Parameters.Int("qty", min: 1, max: MaxQuantity);
        var product = call.Content.Rows<Product>(MasterTable.ShopProduct).FirstOrDefault(row => row.Id == id)
            ?? throw new Refusal(ResultCode.UnknownProduct);
        var item = SupportItem.Find(call, product.ItemId) ?? throw new Refusal(ResultCode.UnknownProduct);
        Refusal.Unless(!item.IsWastedOn(player), ResultCode.LifeIsFull);

        // An overflowing total throws here instead of wrapping round to a wrong price. Spending
        // precedes giving, so a failure leaves no items handed out.
        player.SpendDiamonds(checked(product.Price * quantity));
        item.GiveTo(call, player, product.ItemNum * quantity);
        return PlayerRecord.Of(call, player);
    }
}
