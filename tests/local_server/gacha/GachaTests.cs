/*
 * Drives the gacha commands over a fresh world: listing, details, rates and pulls. One test walks
 * the shipped content; the others first write TwoGachas over rules/gachas.json, so that prices,
 * rates and the closing time are known. The world's clock starts at 2030-04-01 09:00:00, and state
 * that no command reaches quickly is set by SQL. xUnit builds a new instance for each test, so no
 * world is shared.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

public sealed class GachaTests : IDisposable
{
    /// <summary>
    /// A rate belongs to the single item, not to the lot: 2.5 for each of 243 and 246, 0 for 241
    /// and 95 for 244 make 100. The first gacha ends 30 minutes after the clock's start; the second
    /// has no end and is for the tutorial.
    /// </summary>
    const string TwoGachas = """
        [{"id": 1, "category": 1, "name": "a", "banner": "", "text": "", "ends": "2030-04-01 09:30:00",
          "products": [{"id": 11, "name": "", "price": 700, "draws": 1}, {"id": 12, "name": "", "price": 0, "draws": 4000}],
          "lots": [{"rate": 2.5, "items": [243, 246]}, {"rate": 0, "items": [241]}, {"rate": 95, "items": [244]}]},
         {"id": 2, "category": 1, "name": "b", "banner": "", "text": "", "for_tutorial": true,
          "products": [{"id": 21, "name": "", "price": 0, "draws": 1}], "lots": [{"rate": 100, "items": [1]}]}]
        """;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task TheShippedGachasAreSoundAndHoldEveryThemedItem()
    {
        var device = await world.Player();
        List<int> products = [], items = [];
        foreach (var gacha in (await device.Ok("gacha.list")).Rows("list"))
        {
            var detail = await device.Ok("gacha.get_detail", ("id", gacha.Int("id")));
            var rates = (await device.Ok("gacha.get_rate", ("id", gacha.Int("id"))))["prizes"]!;
            // Rates come keyed by prize id as text. They are summed as decimals after rounding to
            // two places, so the total must be exactly 100 with no binary remainder.
            Assert.Equal(100, detail.Rows("prizes").Sum(prize => Math.Round((decimal)rates[$"{prize.Int("id")}"]!["rate"]!, 2)));
            // Without a five-star prize, a gacha would never get a special curtain.
            Assert.Contains(detail.Rows("prizes"), prize => prize.Int("rarity") == 5);
            var banner = Path.ChangeExtension(gacha.Text("banner_path"), "svg");
            Assert.True(File.Exists(Path.Combine(World.ShippedContent, "served/images/notice", banner)), banner);
            products.AddRange(detail.Rows("products").Select(product => product.Int("id")));
            items.AddRange(detail.Rows("prizes").Select(prize => prize.Int("item_id")));
        }

        // At this step the list shrinks to a single gacha with one free product, whose id must
        // differ from those collected above.
        world.Sql("UPDATE players SET tutorial_step = 39");
        var first = Assert.Single((await device.Ok("gacha.list")).Rows("list"));
        var free = Assert.Single((await device.Ok("gacha.get_detail", ("id", first.Int("id")))).Rows("products"));
        Assert.Equal(0, free.Int("price"));
        Assert.Distinct(products.Append(free.Int("id")));

        var wardrobe = JsonNode.Parse(File.ReadAllText(world.ContentPath("master/avatar_item.json")))!.AsArray();
        // Wardrobe items with ids above 200 must turn up as a prize in at least one listed gacha.
        Assert.Empty(wardrobe.Select(item => item!.Int("id")).Where(id => id > 200).Except(items));
    }

    [Fact]
    public async Task DrawsFollowTheRates()
    {
        world.Write("rules/gachas.json", TwoGachas);
        var device = await world.Player();
        var drawn = (await device.Ok("gacha.exec", ("id", 12))).Rows("prizes");
        var counts = drawn.CountBy(prize => prize.Int("item_id")).ToDictionary();
        Assert.Equal([243, 244, 246], counts.Keys.Order());
        // 4000 draws at 2.5 percent give 100 expected per item with a deviation of about 10, so 65
        // to 135 leaves some three and a half deviations for chance. Item 241, at rate 0, must be
        // missing from the keys.
        Assert.All([counts[243], counts[246]], count => Assert.InRange(count, 65, 135));
    }

    [Fact]
    public async Task APullIsPaidForAndWaitsInTheGiftBoxAndARefusedOneChangesNothing()
    {
        world.Write("rules/gachas.json", TwoGachas);
        var device = await world.Player();
        world.Sql("UPDATE players SET diamonds = 1200; DELETE FROM avatar_items");

        var drawn = Assert.Single((await device.Ok("gacha.exec", ("id", 11))).Rows("prizes"));
        // The first pull leaves 1200 - 700 = 500 diamonds, too few for a second, and the login
        // that follows must still show 500.
        Assert.Equal((int)ResultCode.NotEnoughDiamonds, await device.Code("gacha.exec", ("id", 11)));

        (await device.Login()).Has("""{"money_0": 500, "avatar_items": []}""");
        // The wardrobe is still empty here, so the acquired mark must come from the draw itself.
        var prizes = (await device.Ok("gacha.get_detail", ("id", 1))).Rows("prizes");
        Assert.Equal(drawn.Int("item_id"), Assert.Single(prizes, prize => (bool)prize["acquired"]!).Int("item_id"));
    }

    [Fact]
    public async Task NeitherTheTutorialsGachaNorAnEndedOneCanBePulled()
    {
        const int unknown = (int)ResultCode.UnknownProduct;
        world.Write("rules/gachas.json", TwoGachas);
        var device = await world.Player();
        Assert.Equal(unknown, await device.Code("gacha.exec", ("id", 21)));

        // 09:31 is a minute past the end of the first gacha.
        world.Clock.Advance(minutes: 31);
        Assert.Equal(unknown, await device.Code("gacha.exec", ("id", 11)));
        Assert.Empty((await device.Ok("gacha.list")).Rows("list"));

        // Even at the step where the tutorial's gacha is listed, gacha.exec refuses its product.
        world.Sql("UPDATE players SET tutorial_step = 39");
        Assert.Equal(unknown, await device.Code("gacha.exec", ("id", 21)));
    }
}
