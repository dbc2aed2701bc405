/*
 * Tests the two things that pass privately between players, messages and presents, both of which
 * need a follow in each direction. The tests first try what must be refused, then make the players
 * friends and check what sender and receiver see: balance, items, history, badge and pushes.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class MessageAndPresentTests : ThreePlayers
{
    [Fact]
    public async Task Only_mutual_followers_write_and_only_the_two_of_them_read()
    {
        await ann.To(bea, "follow.add");
        await ann.Refused(ResultCode.NotMutualFollowers, "private_chat.post_reply", ("tuid", bea.Id), ("text", "hi"));
        await bea.Refused(ResultCode.NotMutualFollowers, "private_chat.post_reply", ("tuid", ann.Id), ("text", "hi"));
        await bea.To(ann, "follow.add");
        // Cat is made Bea's friend so that the refusals below come from not being in the chat.
        await cat.Befriend(bea);
        Assert.Null((await ann.To(bea, "private_chat.reply_list"))["chat"]);
        // Takes away the pushes about the follows, leaving only those of the messages to be
        // compared.
        Pushes(bea);

        var chat = (await ann.To(bea, "private_chat.post_reply", ("text", "one")))["reply"]!.Int("chat_idx");
        await ann.On(chat, "private_chat.post_reply", ("text", "two"));

        Assert.Equal(["Annさんからメッセージが届きました。", "Annさんからメッセージが届きました。"], Pushes(bea));
        // Two messages give two pushes but one history row, and new_reply is 1, not 2.
        Assert.Single(await bea.History(), row => row.Text("text").Contains("メッセージ"));
        Assert.Equal(1, await bea.Badge());
        (await bea.Ok("private_chat.list")).Rows("list").Single().Has($$"""{"user_id": {{ann.Id}}, "new_reply": 1}""");
        (await ann.Ok("private_chat.list")).Rows("list").Single().Has($$"""{"chat_idx": {{chat}}, "new_reply": 0}""");
        Assert.Equal(["two", "one"], (await bea.To(ann, "private_chat.reply_list")).Texts("reply"));
        // The badge was still 1 after the history had been read; it is gone once the chat has been
        // opened.
        Assert.Equal(0, await bea.Badge());

        await cat.Refused(ResultCode.NotAllowed, "private_chat.reply_list", ("idx", chat));
        await cat.Refused(ResultCode.NotAllowed, "private_chat.post_reply", ("idx", chat), ("text", "me too"));
        Assert.Empty((await cat.To(bea, "private_chat.list")).Rows("list"));
        await bea.To(ann, "follow.delete");
        // An existing chat does not replace the mutual follow, even when addressed by its idx.
        await ann.Refused(ResultCode.NotMutualFollowers, "private_chat.post_reply", ("idx", chat), ("text", "three"));
    }

    [Fact]
    public async Task A_present_needs_a_mutual_follow_a_spare_item_and_the_fee_and_a_refused_one_costs_nothing()
    {
        const int worn = 1, spare = 2, alsoSpare = 3, notOwned = 279;
        (string, object)[] Gift(int id, int num = 1, int kind = 11) =>
            [("tuid", bea.Id), ("kind", kind), ("id", id), ("num", num)];
        // The worn item gets a second copy, since the one being worn cannot be sent. 200 diamonds
        // pay for two presents at 100.
        world.Sql($"UPDATE players SET diamonds = 200; UPDATE avatar_items SET num = 2 WHERE item_id = {worn}");
        await ann.Refused(ResultCode.NotMutualFollowers, "present.send", Gift(spare));
        await ann.Befriend(bea);
        await ann.Refused(ResultCode.NoSpareItem, "present.send", Gift(notOwned));
        await ann.Refused(ResultCode.InvalidParameter, "present.send", Gift(spare, num: 5));
        await ann.Refused(ResultCode.InvalidParameter, "present.send", Gift(spare, kind: 0));

        foreach (var (item, left) in new[] { (spare, 100), (worn, 0) })
        {
            Assert.Equal(left, (await ann.Ok("present.send", Gift(item))).Int("money_0"));
            // The item is checked before the fee: in the second round no diamonds are left, yet
            // the answer is still NoSpareItem.
            await ann.Refused(ResultCode.NoSpareItem, "present.send", Gift(item));
        }
        await ann.Refused(ResultCode.NotEnoughDiamonds, "present.send", Gift(alsoSpare));

        Assert.Equal([1, 0, 1], (await ann.Device.Login()).Rows("avatar_items").Take(3).Select(item => item.Int("num")));
        Assert.Equal("Annさんからプレゼントが届きました。", (await bea.History())[0].Text("text"));
        // Two presents have arrived, so this is a mark and not a count.
        Assert.Equal(1, (await bea.Ok("user.get_home")).Int("present"));
    }
}
