/*
 * Tests the accounts that the server itself plays: the official one and the residents, whose ids
 * run from 2 to 31. It uses World directly and keeps the shipped posts, which ThreePlayers would
 * remove. A single new player looks around, tries what the official account allows, and then
 * follows and writes to each resident.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class ResidentTests : IDisposable
{
    const int Official = 1;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task A_new_player_finds_every_kind_of_post_dated_before_the_world_began()
    {
        var page = await (await Member.Join(world, "Ann")).Ok("user.get_sns");

        var posts = page.BothStreams();
        Assert.True((bool)page["timeline1"]!["more"]!);
        Assert.Equal([0, 1, 2], posts.Select(post => post.Int("option")).Distinct().Order());
        foreach (var key in new[] { "quote_idx", "child_num", "good_num", "quote_num" })
            Assert.Contains(posts, post => post.Int(key) > 0);
        var dates = posts.Select(post => post.Text("create_dttm")).Prepend(page.Text("request_dttm")).ToList();
        // The posts are sorted by idx, so this shows that their dates agree with that order and
        // that none is later than the request. The date format sorts correctly as plain text.
        Assert.Equal(dates.OrderDescending(StringComparer.Ordinal), dates);
    }

    [Fact]
    public async Task The_official_account_has_its_pictures_and_can_only_be_liked()
    {
        var ann = await Member.Join(world, "Ann");
        var profile = await ann.Ok("user.get_profile", ("tuid", Official));
        var pictures = profile["options"]!.AsObject().Select(option => option.Value!.Text("image_path")).ToList();
        Assert.NotEmpty(pictures);
        // The served name and the shipped file differ in their three-letter ending, which is
        // exchanged for svg.
        Assert.All(pictures, name => Assert.True(File.Exists($"{World.ShippedContent}/served/images/notice/{name[..^3]}svg")));

        var notice = profile.List("timeline")[0].Int("idx");
        await ann.On(notice, "board.good");
        // Both texts are sent each time, so that a refusal cannot come from a missing field.
        foreach (var api in new[] { "board.post_reply", "board.post_quote", "board.report_post", "board.delete_tweet" })
            await ann.Refused(ResultCode.NotAllowed, api, ("idx", notice), ("text", "hi"), ("reason_text", "hi"));
        foreach (var api in new[] { "follow.add", "user.set_mute", "blacklist.register", "private_chat.post_reply" })
            await ann.Refused(ResultCode.NotAllowed, api, ("tuid", Official), ("text", "hi"));
    }

    [Fact]
    public async Task Every_resident_follows_back_and_answers_and_one_of_them_likes_a_new_post()
    {
        var ann = await Member.Join(world, "Ann");
        for (var resident = 2; resident <= 31; resident++)
        {
            await ann.Ok("follow.add", ("tuid", resident));
            await ann.Ok("private_chat.post_reply", ("tuid", resident), ("text", "こんにちは"));
            // The newest message is already the resident's, so the answer came with the call that
            // sent the greeting.
            Assert.Equal(resident, (await ann.Ok("private_chat.reply_list", ("tuid", resident))).List("reply")[0].Int("user_id"));
        }
        for (var turn = 0; turn < 4; turn++)
            await ann.Ok("private_chat.post_reply", ("tuid", 2), ("text", "こんにちは"));
        var said = (await ann.Ok("private_chat.reply_list", ("tuid", 2))).Texts("reply").Where(text => text != "こんにちは").ToList();
        // Five greetings to resident 2 bring five answers, of which four differ.
        Assert.Equal((5, 4), (said.Count, said.Distinct().Count()));

        var post = await ann.Post("はじめまして");
        (await ann.History())[0].Has($$"""{"type": 12, "param_1": {{post}} }""");
    }
}
