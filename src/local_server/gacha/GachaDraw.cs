/*
 * Performs a pull: finds the open gacha that sells the product, charges for it, draws by rate and
 * delivers to the gift box. Show shapes the reply from the prizes alone.
 */
namespace Ribbonfall.LocalServer;

static class GachaDraw
{
    const int StepsPerPercent = 100;

    /// <summary>Takes the product's price from the sender, draws, and puts the prizes into their gift box.</summary>
    /// <returns>The reply that the game's show reads.</returns>
    public static Reply Pull(Call call, int productId)
    {
        var gacha = Gacha.Open(call).FirstOrDefault(open => open.Products.Any(product => product.Id == productId))
            ?? throw new Refusal(ResultCode.UnknownProduct);
        var product = gacha.Products.First(product => product.Id == productId);
        call.Player.SpendDiamonds(product.Price);

        var prizes = gacha.Prizes(call);
        // ToList makes the draw happen once; a lazy sequence would roll again for the reply and
        // show other prizes than were delivered.
        var drawn = Enumerable.Range(0, product.Draws).Select(_ => DrawOne(prizes, call.Random)).ToList();
        var giftBox = new GiftBox(call, call.Player.Id);
        foreach (var prize in drawn)
            giftBox.Put(prize.Reward, $"「{gacha.Name}」の景品です");
        Feats.Add(call, Feat.Pulls, drawn.Count);
        return Show(drawn);
    }

    public static Reply Show(IEnumerable<Gacha.Prize> drawn) => Reply.Of(new
    {
        prizes = drawn.Select(prize => new { prize.Rarity, prize.Reward.ItemKind, prize.Reward.ItemId, prize.Reward.ItemNum }),
    });

    static Gacha.Prize DrawOne(List<Gacha.Prize> prizes, Random random)
    {
        // Gives 0.00 to 99.99 in steps of 0.01, the finest rate a lot may have.
        var roll = (decimal)random.Next(100 * StepsPerPercent) / StepsPerPercent;
        // Subtracts rates until the roll falls below zero. With rates 60 and 40, 59.99 picks the
        // first prize and 60.00 the second. A sum of 100, checked by Prizes, ensures a hit.
        return prizes.First(prize => (roll -= prize.Rate) < 0);
    }
}
