namespace Ribbonfall.LocalServer;

static class AvatarCommands
{
    [Command("avatar.change")]
    public static Reply Change(Call call)
    {
        var outfit = call.Parameters.Ints("ids");
        var belongings = new Belongings(call, call.Player.Id);
        var lacking = outfit.Except(belongings.AvatarItems().Where(item => item.Num > 0).Select(item => item.Id)).ToList();
        if (lacking.Except(LentItems(call)).Any())
            throw new Refusal(ResultCode.AvatarItemNotOwned);

        // What was lent is kept once it is saved, or the next change after the tutorial would be refused for it.
        lacking.ForEach(itemId => belongings.AddAvatarItem(itemId, 1));
        belongings.Wear(outfit);
        belongings.CountWearing();
        Feats.Add(call, Feat.Outfits);
        return Reply.Ok();
    }

    /// <summary>The outfit that the game itself puts on a player during the tutorial.</summary>
    static int[] LentItems(Call call) =>
        call.Player.TutorialStep == Player.TutorialFinished ? [] : Tutorial.Items(call, Tutorial.LentOutfitStep);
}
