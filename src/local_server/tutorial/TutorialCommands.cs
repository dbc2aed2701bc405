namespace Ribbonfall.LocalServer;

static class TutorialCommands
{
    /// <summary>A restarted game repeats and skips steps, so any step is accepted. A finished tutorial stays finished.</summary>
    [Command("user.set_tutorial")]
    public static Reply SetStep(Call call)
    {
        var (player, step) = (call.Player, call.Parameters.Int("id", 1, Tutorial.LastStep));
        var productId = call.Parameters.OptionalInt("product_id");
        var isOver = player.TutorialStep == Player.TutorialFinished;
        Refusal.Unless(productId is null || (step == Tutorial.PullStep && !isOver), ResultCode.UnknownProduct);
        if (isOver)
            return Reply.Ok();

        if (call.Parameters.OptionalText("name") is { Length: > 0 } name)
            player.Name = TypedText.Name(call, name);
        GiveItems(call, step);
        player.TutorialStep = step == Tutorial.LastStep ? Player.TutorialFinished : step;
        return productId is { } product ? Pull(call, product) : Reply.Of(new { player.Name });
    }

    // The game hands the outfit over as its step begins, which is when the step before has been accepted.
    static void GiveItems(Call call, int step)
    {
        var belongings = new Belongings(call, call.Player.Id);
        if (step >= Tutorial.OutfitStep - 1 && Give(Tutorial.OutfitStep) is [_, ..] outfit)
            belongings.Wear(outfit);
        if (step == Tutorial.LastStep)
            Give(step);

        int[] Give(int row)
        {
            var items = Tutorial.Claim(call, row) ? Tutorial.Items(call, row) : [];
            Array.ForEach(items, itemId => belongings.AddAvatarItem(itemId, 1));
            return items;
        }
    }

    /// <summary>The free pull is drawn once. A repeat is answered with the prize that it gave.</summary>
    static Reply Pull(Call call, int productId)
    {
        if (Tutorial.Claim(call, Tutorial.PullStep))
            return GachaDraw.Pull(call, productId);
        var won = call.Db.ExecuteScalar<int>(
            "SELECT item_id FROM presents WHERE player_id = @Id AND sender_id IS NULL AND item_kind = @AvatarItem ORDER BY id",
            new { call.Player.Id, ItemKind.AvatarItem });
        var prizes = Gacha.Open(call).SelectMany(gacha => gacha.Prizes(call));
        return GachaDraw.Show(prizes.Where(prize => prize.Reward.ItemId == won));
    }
}
