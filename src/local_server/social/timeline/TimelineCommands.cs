/*
 * Answers requests to read posts: the home timeline, replies, likes and a search. HomeTimeline or
 * PostLists picks the rows, then PostReply shapes them and adds the users and related posts.
 */
namespace Ribbonfall.LocalServer;

static class TimelineCommands
{
    [Command("user.get_sns")]
    public static Reply GetTimeline(Call call)
    {
        var (circle, town) = HomeTimeline.Read(call, Page.Cursor(call, "first0"), Page.Cursor(call, "first1"));
        var reply = new PostReply(call);
        // The second argument must hold the rows of both streams, as authors, likes and
        // attachments are gathered from it.
        return reply.Of(new { timeline0 = reply.List(circle), timeline1 = reply.List(town) }, [.. circle.Rows, .. town.Rows]);
    }

    [Command("board.reply_list")]
    public static Reply ReplyList(Call call)
    {
        // A deleted post is still answered, with status 1 and no text.
        var post = Posts.Named(call);
        var replies = new PostLists(call).RepliesTo(post, Page.Cursor(call));
        var reply = new PostReply(call);
        return reply.Of(new { post = reply.Row(post), reply = reply.List(replies) }, [post, .. replies.Rows]);
    }

    [Command("board.good_list")]
    public static Reply LikeList(Call call) =>
        new PostReply(call).Timeline(new PostLists(call).LikedBy(People.Named(call), Page.Offset(call)));

    [Command("board.search")]
    public static Reply Search(Call call) =>
        new PostReply(call).Timeline(new PostLists(call).Holding(WrittenText.ReadUnchecked(call, "text")));
}
