/*
 * Buys from a two-product shop and follows one balance through it: 280 diamonds, less 100 for
 * life, less three items at 60, leaves 0.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class ShopTests
{
    [Fact]
    public async Task ItemsAreKeptLifeTakesEffectAtOnceAndARefusalCostsNothing()
    {
        using var world = new World();
        world.Write("master/shop_product.json", """
            [{"id": 1, "price": 60, "item_id": 2, "item_num": 1}, {"id": 2, "price": 100, "item_id": 200, "item_num": 5}]
            """);
        var device = await world.Player();
        // Life starts low, as a full one would have the first purchase refused.
        world.Sql("UPDATE players SET diamonds = 280, life = 1; DELETE FROM support_items");

        (await device.Ok("shop.buy", ("id", 2), ("qty", 1))).Has("""{"money_0": 180, "ap_now": 5, "ap_update_dttm": ""}""");
        (int Id, int Quantity, ResultCode Code)[] refused =
        [
            (2, 1, ResultCode.LifeIsFull), (1, 4, ResultCode.NotEnoughDiamonds), (9, 1, ResultCode.UnknownProduct),
            (1, -1, ResultCode.InvalidParameter),
        ];
        // Four items would cost 240 of the remaining 180.
        foreach (var (id, quantity, code) in refused)
            Assert.Equal((int)code, await device.Code("shop.buy", ("id", id), ("qty", quantity)));

        // This takes exactly the 180 left, so it succeeds only if no refusal cost anything.
        var record = await device.Ok("shop.buy", ("id", 1), ("qty", 3));
        record.Has("""{"money_0": 0}""");
        Assert.Single(record.Rows("support_items"), item => item.Int("num") > 0).Has("""{"support_item_id": 2, "num": 3}""");
    }
}
