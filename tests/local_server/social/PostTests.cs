/*
 * Tests the life of a post: writing, liking, spreading, searching, reporting and deleting. Most
 * tests repeat a call on purpose, to show that a second like, spread or deletion changes no count.
 * What a page serves is checked by its parts: the streams, and the posts, options and users that
 * they refer to by number.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class PostTests : ThreePlayers
{
    [Fact]
    public async Task A_spread_reply_arrives_with_its_target_parent_authors_and_the_outfit_as_it_was_posted()
    {
        await ann.Ok("board.post_avatar");
        // Changing clothes after posting separates the outfit kept with the post from the one now
        // worn, which is item 2 alone.
        await ann.Ok("avatar.change", ("ids", "2"));
        var outfit = (await ann.To(ann, "user.get_profile")).List("timeline")[0].Int("idx");
        var reply = await bea.Post("<color=red>すてき</color>", replyTo: outfit);
        foreach (var api in new[] { "board.post_quote", "board.post_quote", "board.good", "board.good" })
            await cat.On(reply, api);

        var page = await cat.Ok("user.get_sns");
        Assert.Equal(reply, page.BothStreams().Single().Int("quote_idx"));
        page.Has($$"""{"goods": [{{reply}}], "quotes": [{{reply}}]}""");
        page["posts"]![$"{reply}"]!.Has("""{"text": "<color=red>すてき</color>", "good_num": 1, "quote_num": 1}""");
        page["posts"]![$"{outfit}"]!.Has("""{"option": 1, "child_num": 1, "create_dttm": "2030-04-01 09:00:00"}""");
        page["options"]![$"{outfit}"]!.Has("""{"avatar_items": [1, 11, 41, 51, 81, 91]}""");
        page["users"]![$"{ann.Id}"]!.Has($$"""{"name": "Ann", "code": "{{ann.Code}}", "avatar_items": [2]}""");
        // Ann wrote the parent, Bea the reply and Cat the spread, so all three must come along.
        Assert.Equal(3, page["users"]!.AsObject().Count);
        Assert.Single((await ann.To(cat, "board.good_list")).List("timeline"));

        foreach (var api in new[] { "board.delete_quote", "board.delete_quote", "board.delete_good", "board.delete_good" })
            await cat.On(reply, api);
        (await cat.Ok("user.get_sns")).Has("""{"timeline0": {"list": [], "more": false}, "posts": {}, "users": {} }""");
        // The parent's outfit must also come with the reply's own page, not just with a timeline.
        var detail = await cat.On(reply, "board.reply_list");
        detail["post"]!.Has("""{"good_num": 0, "quote_num": 0}""");
        Assert.NotNull(detail["options"]![$"{outfit}"]);
    }

    [Fact]
    public async Task Only_the_author_deletes_and_then_the_text_is_served_nowhere()
    {
        var post = await ann.Post("secret");
        var reply = await bea.Post("answer", replyTo: post);
        await bea.On(post, "board.post_quote");
        await bea.On(post, "board.good");
        foreach (var api in new[] { "board.delete_tweet", "board.delete_avatar", "board.delete_reply" })
            await bea.Refused(ResultCode.NotAllowed, api, ("idx", post));

        await ann.On(post, "board.delete_tweet");

        // Bea's spread of the deleted post goes with it; only her own reply is left.
        Assert.Equal(["answer"], await bea.Timeline());
        // One set of fields serves all five calls. The search for "e" would match "secret" if it
        // were still there.
        foreach (var api in new[] { "user.get_sns", "user.get_profile", "board.good_list", "board.reply_list", "board.search" })
            Assert.DoesNotContain("secret", (await bea.To(bea, api, ("idx", post), ("text", "e"))).ToJsonString());
        foreach (var api in new[] { "board.good", "board.post_quote", "board.post_reply" })
            await cat.Refused(ResultCode.PostNotFound, api, ("idx", post), ("text", "late"));

        await bea.On(reply, "board.delete_reply");
        // Deleting twice must lower the parent's child_num once, from 1 to 0.
        await bea.On(reply, "board.delete_reply");
        (await cat.On(post, "board.reply_list"))["post"]!.Has("""{"status": 1, "child_num": 0}""");
        // The like, the spread and the reply had all concerned posts that are now deleted, so no
        // row about them remains.
        Assert.Empty(await ann.History());
    }

    [Fact]
    public async Task Texts_are_checked_and_searched_as_typed()
    {
        // Holds a plain space, a full-width space and a line break, all of which count as blank.
        await ann.Refused(ResultCode.BlankText, "board.post_tweet", ("text", " 　\n"));
        await ann.Refused(ResultCode.TextTooLong, "board.post_avatar", ("text", new string('あ', 141)));
        await ann.Refused(ResultCode.RefusedWord, "user.set_comment", ("comment", "もう消えろ"));
        // 140 characters are the most that is accepted; 141 were refused above.
        await ann.Post(new string('あ', 140));
        await ann.Post("このケーキもいい\n100% Cute");

        // Wildcards and quotes are plain text, case is ignored and outer spaces are cut: "cute "
        // finds "Cute" at the end of a post. A lone space finds nothing, though one post contains
        // a space.
        foreach (var (text, found) in new[] { ("%", 1), ("_", 0), ("cute ", 1), ("' OR 1 --", 0), (" ", 0) })
            Assert.Equal(found, (await bea.Ok("board.search", ("text", text))).List("timeline").Count);
    }

    [Fact]
    public async Task A_report_needs_a_reason_and_somebody_elses_post()
    {
        var post = await ann.Post("rude");
        await ann.Refused(ResultCode.NotAllowed, "board.report_post", ("idx", post), ("reason_text", "x"));
        await bea.Refused(ResultCode.BlankText, "board.report_post", ("idx", post));
        // A reason may quote a word that is refused in a comment, and the same post may be
        // reported again.
        await bea.On(post, "board.report_post", ("reason_text", "「消えろ」と書かれた"));
        await bea.On(post, "board.report_post", ("reason_text", "もう一度"));
    }
}
