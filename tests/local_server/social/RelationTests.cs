/*
 * Tests how following, muting and blocking change what one player sees of another and is told
 * about them. The tests build a small web of posts, spreads and replies among the three players,
 * change one relation, and read the results from all sides. A mute is one player's private choice,
 * while a block works in both directions. FlagsOf reads the relation as the server reports it to a
 * given viewer.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class RelationTests : ThreePlayers
{
    /// <summary>
    /// FlagsOf returns names in this order, which the expected arrays below must follow.
    /// </summary>
    static readonly string[] Flags = ["follow", "opp_follow", "block", "mute", "spread_mute"];

    [Fact]
    public async Task Players_find_and_follow_each_other_and_only_true_flags_are_sent()
    {
        (await bea.Ok("user.set_comment", ("comment", " よろしく "))).Has("""{"comment": "よろしく"}""");
        (await ann.Ok("user.search", ("code", bea.Code))).Rows("list").Single().Has("""{"name": "Bea", "comment": "よろしく"}""");
        // Part of a name is enough and case is ignored, but "%" is an ordinary character.
        Assert.Equal([bea.Id], (await ann.Ok("user.search", ("name", "be"))).UserIds());
        Assert.Empty((await ann.Ok("user.search", ("name", "%"))).UserIds());
        await bea.Post("hello");
        // A player's posts stay out of a stranger's timeline. After the follow, the same older
        // post appears.
        Assert.Empty(await ann.Timeline());
        Assert.Empty(await FlagsOf(ann, bea));

        await ann.Befriend(bea);
        await cat.To(ann, "follow.add");

        Assert.Equal(["hello"], await ann.Timeline());
        Assert.Equal(["follow", "opp_follow"], await FlagsOf(ann, bea));
        (await ann.Ok("follow.received_list")).Has(
            $$"""{"list": [{"user_id": {{cat.Id}}, "follow": 0}, {"user_id": {{bea.Id}}, "follow": 1}], "more": false}""");
        await ann.To(bea, "follow.delete");
        // Ending a follow takes away one's own side only.
        Assert.Equal(["opp_follow"], await FlagsOf(ann, bea));
        await ann.Refused(ResultCode.NotAllowed, "follow.add", ("tuid", ann.Id));
        await ann.Refused(ResultCode.UserNotFound, "follow.add", ("tuid", 999));
    }

    [Fact]
    public async Task Mutes_hide_what_comes_unasked_until_they_are_undone()
    {
        // Ann follows Bea and not Cat, so Cat's post can reach her only through Bea's spread.
        await ann.To(bea, "follow.add");
        var own = await ann.Post("ann");
        await bea.On(await cat.Post("cat"), "board.post_quote");
        await bea.Post("bea", replyTo: own);

        // Muting Bea's spreads keeps her reply, muting Cat removes her post even when Bea spreads
        // it, and muting Bea removes both.
        foreach (var (api, whom, left) in new (string, Member, string[])[]
        {
            ("user.set_spread_mute", bea, ["bea", "ann"]),
            ("user.set_mute", cat, ["bea", "ann"]),
            ("user.set_mute", bea, ["ann"]),
        })
        {
            await ann.To(whom, api);
            Assert.Equal(left, await ann.Timeline());
            // Without a status the call sets the mute; 0 lifts it, and the whole timeline returns.
            await ann.To(whom, api, ("status", 0));
            Assert.Equal(["bea", "+cat", "ann"], await ann.Timeline());
        }

        await ann.To(bea, "user.set_mute");
        // Takes away the push about Bea's earlier reply, so that only the like could leave one.
        Pushes(ann);
        await bea.On(own, "board.good");
        Assert.Empty(Pushes(ann));
        Assert.Equal(0, await ann.Badge());
        // The mute also hides the row about the reply that came before it.
        Assert.Empty(await ann.History());
        Assert.Empty((await ann.On(own, "board.reply_list")).List("reply"));
        // A profile opened on purpose still shows the reply and the spread.
        Assert.Equal(2, (await ann.To(bea, "user.get_profile")).List("timeline").Count);
        Assert.Equal([bea.Id], (await ann.Ok("user.mute_list")).UserIds());
        // Bea sees that Ann follows her, but is not told of the mute.
        Assert.Equal(["opp_follow"], await FlagsOf(bea, ann));
    }

    [Fact]
    public async Task A_block_parts_both_sides_also_through_a_third_player()
    {
        await ann.Befriend(bea);
        await ann.To(bea, "private_chat.post_reply", ("text", "secret"));
        var posts = new Dictionary<Member, int>
        {
            [ann] = await ann.Post("secret of Ann"),
            [bea] = await bea.Post("secret of Bea"),
        };
        // Cat likes, spreads and answers both posts, and both authors follow her. Each post could
        // thus still reach the other side by way of Cat.
        foreach (var (author, post) in posts)
        {
            await author.To(cat, "follow.add");
            await author.On(post, "board.good");
            await cat.On(post, "board.good");
            await cat.On(post, "board.post_quote");
            await cat.Post("answer", replyTo: post);
        }

        await ann.To(bea, "blacklist.register");

        // Ann alone blocks, but everything must hold in both directions.
        foreach (var (one, other) in new[] { (ann, bea), (bea, ann) })
        {
            await one.On(posts[one], "board.delete_good");
            // Joins six replies into one text, so that a leak in any of them is found.
            var served = $"{await one.Ok("user.get_sns")}{await one.On(posts[other], "board.reply_list")}"
                + $"{await one.Ok("board.search", ("text", "secret"))}{await one.To(other, "user.get_profile")}"
                + $"{await one.To(cat, "user.get_profile")}{await one.To(cat, "board.good_list")}";
            // Both posts contain "secret", and one's own may be served, so the ending tells them
            // apart.
            Assert.DoesNotContain(other == ann ? "of Ann" : "of Bea", served);
            Assert.Null((await one.To(other, "private_chat.reply_list"))["reply"]);
            Assert.Empty((await one.Ok("private_chat.list")).Rows("list"));
            await one.Refused(ResultCode.NotAllowed, "follow.add", ("tuid", other.Id));
            await one.Refused(ResultCode.NotMutualFollowers, "private_chat.post_reply", ("tuid", other.Id), ("text", "hi"));
            // To the other side the post seems not to exist, rather than to be forbidden.
            foreach (var api in new[] { "board.good", "board.post_quote", "board.post_reply" })
                await one.Refused(ResultCode.PostNotFound, api, ("idx", posts[other]), ("text", "hi"));
        }
        Assert.Empty((await bea.Ok("user.search", ("code", ann.Code))).UserIds());
        // Bea cannot lift a block that Ann has set. The call succeeds, but Ann's block remains.
        await bea.To(ann, "blacklist.unregister");
        // They had followed each other, yet neither follow flag is served any more.
        Assert.Equal(["block"], await FlagsOf(ann, bea));
        Assert.Equal([bea.Id], (await ann.Ok("blacklist.list")).UserIds());

        await ann.To(bea, "blacklist.unregister");
        await bea.On(posts[ann], "board.good");
    }

    [Fact]
    public async Task Each_deed_is_told_once_with_a_row_the_badge_and_a_push_unless_that_is_off()
    {
        var post = await ann.Post("hello");
        await ann.On(post, "board.good");
        // Liking one's own post is not told.
        Assert.Equal(0, await ann.Badge());
        await ann.Ok("user.set_notification", ("types", (int)PushCategory.Spread));

        await bea.To(ann, "follow.add");
        // A like that is taken back and given again must leave one row and one push.
        foreach (var api in new[] { "board.good", "board.delete_good", "board.good", "board.post_quote" })
            await bea.On(post, api);
        var reply = await bea.Post("hi", replyTo: post);

        // The badge is 1 for four rows, so it marks news without counting it.
        Assert.Equal(1, await ann.Badge());
        var rows = await ann.History();
        // Newest first: reply, spread, like and follow. The first parameter is who did it, the
        // second the post; for a reply that is the new one, and for a follow 0.
        Assert.Equal(
            [(10, bea.Id, reply), (11, bea.Id, post), (12, bea.Id, post), (20, bea.Id, 0)],
            rows.Select(row => (row.Int("type"), row.Int("param_0"), row.Int("param_1"))));
        // Pushes come oldest first. The spread has its row in the history but no push, as its
        // category was switched off.
        Assert.Equal([rows[3].Text("text"), rows[2].Text("text"), "Beaさんがあなたの投稿に返信しました。"], Pushes(ann));
        // Reading the history has cleared the badge.
        Assert.Equal(0, await ann.Badge());
    }

    /// <summary>As the menu, a profile's first page and an older one all have them.</summary>
    static async Task<string[]> FlagsOf(Member viewer, Member other)
    {
        var replies = new[]
        {
            await viewer.To(other, "board.get_menu"),
            await viewer.To(other, "user.get_profile"),
            await viewer.To(other, "user.get_profile", ("first", 1)),
        };
        // Looks for the key and not its value, so a flag sent as false would be noticed.
        var flags = replies.Select(reply => Flags.Where(reply.AsObject().ContainsKey).ToArray()).ToList();
        Assert.All(flags, each => Assert.Equal(flags[0], each));
        return flags[0];
    }
}
