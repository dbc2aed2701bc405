namespace Ribbonfall.LocalServer;

static class SendPresentCommands
{
    /// <summary>One avatar item for one fee. It leaves the sender at once, and waits in the other's gift box.</summary>
    [Command("present.send")]
    public static Reply Send(Call call)
    {
        var sender = call.Player;
        var receiverId = People.NamedOther(call);
        var gift = new Reward((ItemKind)call.Parameters.Int("kind"), call.Parameters.Int("id"), call.Parameters.Int("num"));
        Refusal.Unless(gift is { ItemKind: ItemKind.AvatarItem, ItemNum: 1 }, ResultCode.InvalidParameter);
        People.RequireMutualFollow(call, receiverId);
        Refusal.Unless(new Belongings(call, sender.Id).TakeSpareAvatarItem(gift.ItemId), ResultCode.NoSpareItem);
        sender.SpendDiamonds(call.Content.Constant("PRESENT_SEND_COST"));

        new GiftBox(call, receiverId).Put(gift, $"{sender.Name}さんからのプレゼントです。", sender.Id);
        new History(call, receiverId).Add(Deed.Present, sender.Id);
        return Reply.Of(new { money_0 = sender.Diamonds });
    }
}
