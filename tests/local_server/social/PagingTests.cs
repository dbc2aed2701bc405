/*
 * Walks every paged list to its end and checks that no row is lost, repeated or out of order where
 * pages meet. AddPosts writes many posts straight into the database. The timeline is followed by
 * two cursors at once, one for each stream, the other lists by a last key or a page number.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

public sealed class PagingTests : ThreePlayers
{
    [Fact]
    public async Task The_timeline_runs_in_order_through_long_stretches_of_either_stream()
    {
        // Runs of 45 posts, by turns of the player and of a resident whom they do not follow.
        AddPosts(200, author: $"iif(n / 45 % 2, {ann.Id}, 2)");

        var shown = new List<int>();
        (string, object)[] cursors = [];
        do
        {
            var page = await ann.Ok("user.get_sns", cursors);
            shown.AddRange(page.BothStreams().Select(post => post.Int("idx")));
            // Each stream moves on by itself; a 0 marks one that is finished, and two of them end
            // the loop.
            cursors = [("first0", Cursor(page["timeline0"]!)), ("first1", Cursor(page["timeline1"]!))];
        }
        while (cursors is not [(_, 0), (_, 0)]);

        Assert.Equal(Enumerable.Range(1, 200).Reverse(), shown);
        // Zero cursors ask for nothing more, unlike missing ones, which ask for the first page.
        Assert.Empty((await ann.Ok("user.get_sns", cursors)).BothStreams());
    }

    [Fact]
    public async Task Every_other_list_gives_each_row_once_newest_first()
    {
        var parent = await bea.Post("parent");
        AddPosts(30, author: $"{ann.Id}", parent);
        await ann.Befriend(bea);
        // The number serves twice, as a resident's id and as a post's idx: the parent is post 1
        // and Ann's replies are 2 to 31.
        for (var resident = 2; resident <= 31; resident++)
        {
            await ann.On(resident, "board.good");
            await ann.Ok("follow.add", ("tuid", resident));
            await ann.Ok("private_chat.post_reply", ("tuid", resident), ("text", "hi"));
            await bea.To(ann, "private_chat.post_reply", ("text", "hi"));
        }
        // Leaves just the thirty residents in both follow lists.
        await ann.To(bea, "follow.delete");
        await bea.To(ann, "follow.delete");

        // The 62 history rows are a follow and a message from each of thirty residents and Bea.
        foreach (var (api, block, key, byNumber, field, count) in new (string, string?, string, bool, (string, object), int)[]
        {
            ("user.get_profile", "timeline", "idx", false, ("tuid", ann.Id), 30),
            ("board.reply_list", "reply", "idx", false, ("idx", parent), 30),
            ("user.history_list", "history", "idx", false, ("tuid", ann.Id), 62),
            ("private_chat.reply_list", "reply", "idx", false, ("tuid", bea.Id), 30),
            ("board.good_list", "timeline", "idx", true, ("tuid", ann.Id), 30),
            ("follow.list", null, "user_id", true, ("tuid", ann.Id), 30),
            ("follow.received_list", null, "user_id", true, ("tuid", ann.Id), 30),
        })
        {
            var keys = new List<int>();
            for (var (page, more) = (0, true); more; page++)
            {
                var reply = await ann.Ok(api, page == 0 ? [field] : [field, byNumber ? ("p", page) : ("first", keys[^1])]);
                var list = block == null ? reply : reply[block]!;
                keys.AddRange(list.Rows("list").Select(row => row.Int(key)));
                more = (bool)list["more"]!;
            }
            Assert.Equal((api, count), (api, keys.Count));
            Assert.Equal(keys.Distinct().OrderDescending(), keys);
        }
        var chats = (await ann.Ok("private_chat.list")).UserIds().Concat((await ann.Ok("private_chat.list", ("p", 1))).UserIds());
        // Bea wrote last in the final round, so her chat leads, followed by residents 31 down to
        // 2.
        Assert.Equal(Enumerable.Range(2, 30).Append(bea.Id).Reverse(), chats);
    }

    static int Cursor(JsonNode stream) => (bool)stream["more"]! ? stream.Rows("list").LastOrDefault()?.Int("idx") ?? 0 : 0;

    /// <summary>
    /// The author is an SQL expression worked out for each row, so it may depend on n, which is
    /// also the text and the time.
    /// </summary>
    void AddPosts(int count, string author, int? parent = null) => world.Sql(
        $"""
        WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < {count})
        INSERT INTO posts (author_id, parent_id, text, created_at)
        SELECT {author}, {parent?.ToString() ?? "NULL"}, n, n FROM numbers
        """);
}
