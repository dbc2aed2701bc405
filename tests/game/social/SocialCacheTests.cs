/*
 * Feeds hand-written server replies straight into the SNSDataManager cache and checks what it
 * stores, merges or forgets. The driver only provides a running scene; no screen is tapped here.
 * Replies are parsed by ReplyReader and handed to the cache's read methods, which fill its lists
 * and report through a ref argument whether more pages exist. The cache lives as long as its
 * scene, so a scene change is part of what is tested.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game.Tests;

public sealed class SocialCacheTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;
    bool more = true;

    public SocialCacheTests() => game = world.Start().WithBlankScenes();

    static SNSDataManager Cache => SNSDataManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Posts_users_and_threads_keep_what_a_reply_leaves_out_but_attachments_and_history_do_not()
    {
        // Post "b" has no idx and the second list entry no chat_idx; the Assert.Single checks
        // below hold only if both are dropped. The string "5" here and the number 5 in the next
        // reply must mean the same post.
        Read("""
            {"posts":{"a":{"idx":"5","text":"old","good_num":2},"b":{"text":"nameless"}},"goods":[5,5],
             "options":{"5":{"avatar_items":[9,3],"image_path":"a.png"}},"users":{"7":{"name":"Ann","avatar_items":[2,1]}},
             "list":[{"chat_idx":4,"user_id":7,"new_reply":1,"post_dttm":"then"},{"user_id":8}],
             "history":{"list":[{"idx":1,"type":12,"text":"liked"}]}}
            """);
        // The post starts with good_num 2 and is already in goods. After one add and two removes
        // it must stand at 1.
        Cache.AddGoodIdx(5);
        Cache.RemoveGoodIdx(5);
        Cache.RemoveGoodIdx(5);
        // A null or absent post text keeps "old", and user 7 keeps name and avatar while gaining a
        // comment. Option 5 and history entry 1 are replaced instead: their absent fields turn
        // null or empty, and type 13 reads as UNKNOWN.
        Read("""
            {"posts":{"5":{"idx":5,"text":null}},"options":{"5":{}},"users":{"7":{"comment":"hi"}},
             "list":[{"chat_idx":4,"new_reply":0}],"history":{"list":[{"idx":1,"type":13}]}}
            """);

        var (post, option, user) = (Assert.Single(Cache.m_postList), Assert.Single(Cache.m_optionList), Cache.GetUserInf(7)!);
        var (thread, entry) = (Assert.Single(Cache.m_privateChatData), Assert.Single(Cache.m_historyList));
        Assert.Equal(("old", 1), (post.text, post.good_num));
        Assert.Equal((null, ""), (option.avatar_items, option.image_path));
        Assert.Equal(("Ann", "hi", "1,2"), (user.name, user.comment, string.Join(',', user.avatar_items)));
        Assert.Equal((7, false, "then"), (thread.user_id, thread.new_reply, thread.post_dttm));
        Assert.Equal((SNSDataManager.History.TYPE.UNKNOWN, ""), (entry.type, entry.text));
        // The field starts as true and no reply carries "more", so false shows that an absent flag
        // counts as no further page.
        Assert.False(more);
    }

    /// <summary>
    /// The cursor is the last idx of a stream that has more, so 9, 5 gives 5. It is 0 when "more"
    /// is the string "False", or when the list is empty even though "more" is true.
    /// </summary>
    [Theory]
    [InlineData("""{"list":[{"idx":9},{"idx":5}],"more":true}""", new[] { 9, 7, 5 }, 5)]
    [InlineData("""{"list":[{"idx":9}],"more":"False"}""", new[] { 9, 7 }, 0)]
    [InlineData("""{"list":[],"more":true}""", new[] { 7 }, 0)]
    public void The_home_streams_merge_newest_first_and_page_apart(string stream, int[] keys, int cursor)
    {
        // Starting from -1 exposes a cursor that the call leaves unwritten, since both 0 and 5 are
        // valid results.
        var (cursor0, cursor1) = (-1, -1);
        var reply = Json($$"""{"timeline1":{"list":[{"idx":7}]},"timeline0":{{stream}} }""");
        Assert.Equal(keys, Cache.ReadHomeTimeLineData(reply, ref cursor0, ref cursor1));
        Assert.Equal((cursor, 0), (cursor0, cursor1));
    }

    [Fact]
    public void Who_is_followed_is_remembered_until_the_scene_ends()
    {
        Cache.ReadFollowList(Json("""{"list":[{"user_id":3}]}"""), ref more);
        Cache.ReadMuteList(Json("""{"list":[{"user_id":4}]}"""), ref more);
        Cache.ReadFollowerList(
            Json("""{"list":[{"user_id":3,"follow":0},{"user_id":5,"follow":1},{"user_id":6,"follow":0}]}"""), ref more);
        // User 3 stays although the follower list says follow 0, and 5 is added by follow 1.
        // Neither the muted 4 nor the unfollowed 6 gets in.
        Assert.Equal([3, 5], Cache.m_followIDList);

        game.GoTo(MySceneManager.Scene.Home);
        // This check has to precede the next one, because reading Cache creates a new instance.
        Assert.Null(SNSDataManager.GetInstance(canCreate: false));
        Assert.Empty(Cache.m_followIDList);
    }

    static JsonObject Json(string text) => ReplyReader.Parse(text)!;

    void Read(string reply)
    {
        Cache.ReadPrivateChatListData(Json(reply), ref more);
        Cache.ReadHistoryData(Json(reply), ref more);
    }
}
