/*
 * Answers the requests to list gachas, show one with its prizes and rates, and pull. All of them
 * see only what Gacha.Open yields for the sender, so a closed gacha is refused like an unknown
 * one. Detail and Rates take "id" as a gacha's id, while Pull takes it as a product's and leaves
 * the work to GachaDraw.
 */
namespace Ribbonfall.LocalServer;

static class GachaCommands
{
    [Command("gacha.list")]
    public static Reply List(Call call) => Reply.Of(new
    {
        list = Gacha.Open(call).Select(gacha =>
            new { gacha.Id, type = 0, gacha.Category, gacha.Name, ed_dttm = gacha.Ends, banner_path = gacha.Banner }),
    });

    /// <summary>A prize that still waits in the gift box counts as acquired, or it would be new at every pull.</summary>
    [Command("gacha.get_detail")]
    public static Reply Detail(Call call)
    {
        var gacha = Named(call);
        // Rows with a count of 0 are not owned. The set joins owned and waiting items, so each
        // prize needs one lookup.
        var acquired = new Belongings(call, call.Player.Id).AvatarItems().Where(item => item.Num > 0).Select(item => item.Id)
            .Concat(new GiftBox(call, call.Player.Id).WaitingAvatarItems())
            .ToHashSet();
        return Reply.Of(new
        {
            gacha = new[] { new { gacha.Id, gacha.Name, ed_dttm = gacha.Ends, image_path = gacha.Banner, gacha.Text } },
            products = gacha.Products.Select(product => new { product.Id, product.Name, payment_type = 0, product.Price }),
            prizes = gacha.Prizes(call).Select(prize => new
            {
                prize.Id, prize.Rarity, prize.Reward.ItemKind, prize.Reward.ItemId, prize.Reward.ItemNum,
                acquired = acquired.Contains(prize.Reward.ItemId),
            }),
        });
    }

    /// <summary>
    /// The keys are the prize ids that Detail sends. Both come from Prizes, which numbers the
    /// prizes from 1 in the order of the lots.
    /// </summary>
    [Command("gacha.get_rate")]
    public static Reply Rates(Call call) =>
        Reply.Of(new { prizes = Named(call).Prizes(call).ToDictionary(prize => prize.Id, prize => new { prize.Rate }) });

    /// <summary>The tutorial's pull is free, so it is not to be had here, where it could be repeated.</summary>
    [Command("gacha.exec")]
    public static Reply Pull(Call call)
    {
        Refusal.Unless(call.Player.TutorialStep == Player.TutorialFinished, ResultCode.UnknownProduct);
        return GachaDraw.Pull(call, call.Parameters.Int("id"));
    }

    /// <summary>
    /// Searches the open gachas only and refuses when none has the id, so callers never get null.
    /// </summary>
    static Gacha Named(Call call)
    {
        var id = call.Parameters.Int("id");
        return Gacha.Open(call).FirstOrDefault(gacha => gacha.Id == id) ?? throw new Refusal(ResultCode.UnknownProduct);
    }
}
