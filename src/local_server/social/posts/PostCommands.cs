/*
 * Handles requests to write, delete, like, spread and report posts, checking the sender's right
 * before calling Posts, which checks none. Replies, likes and spreads resolve their post through
 * Reachable, while deleting, undoing and reporting use Posts.Named and so still work on a deleted
 * post or across a block. Top-level posts go from Draft to Publish; replies, likes and spreads
 * leave an entry in the author's history instead.
 */
namespace Ribbonfall.LocalServer;

/// <summary>Writing and deleting posts, and what others do with them. A like or spread counts only once.</summary>
static class PostCommands
{
    [Command("board.post_tweet")]
    public static Reply PostText(Call call) => Publish(call, Draft(call, WrittenText.Read(call, "text")));

    /// <summary>
    /// The worn item ids are copied into the post in ascending order, such as "3,17", so a later
    /// change of clothes does not alter it.
    /// </summary>
    [Command("board.post_avatar")]
    public static Reply PostOutfit(Call call) => Publish(call, Draft(call, WrittenText.ReadOptional(call, "text")) with
    {
        Outfit = string.Join(',', PublicUser.Of(call, call.Player.Id).AvatarItems),
    });

    [Command("board.post_reply")]
    public static Reply PostReply(Call call)
    {
        var parent = Unofficial(call, Reachable(call));
        var id = Posts.Add(call, Draft(call, WrittenText.Read(call, "text")) with { ParentId = parent.Id });
        // The entry carries the id of the new reply, whereas those for likes and spreads carry the
        // id of the author's own post.
        new History(call, parent.AuthorId).Add(Deed.Reply, call.Player.Id, id);
        return Reply.Ok();
    }

    [Command("board.delete_tweet")]
    public static Reply DeleteText(Call call) => Delete(call);

    [Command("board.delete_avatar")]
    public static Reply DeleteOutfit(Call call) => Delete(call);

    [Command("board.delete_reply")]
    public static Reply DeleteReply(Call call) => Delete(call);

    [Command("board.good")]
    public static Reply Like(Call call)
    {
        var post = Reachable(call);
        // Posts.Like is false for a repeated like, which therefore adds nothing to the feat.
        if (Posts.Like(call, call.Player.Id, post.Id))
            Feats.Add(call, Feat.Likes);
        new History(call, post.AuthorId).Add(Deed.Like, call.Player.Id, post.Id);
        return Reply.Ok();
    }

    [Command("board.delete_good")]
    public static Reply Unlike(Call call)
    {
        Posts.Unlike(call, call.Player.Id, Posts.Named(call).Id);
        return Reply.Ok();
    }

    [Command("board.post_quote")]
    public static Reply Spread(Call call)
    {
        var post = Unofficial(call, Reachable(call));
        Posts.Spread(call, call.Player.Id, post.Id);
        new History(call, post.AuthorId).Add(Deed.Spread, call.Player.Id, post.Id);
        return Reply.Ok();
    }

    [Command("board.delete_quote")]
    public static Reply Unspread(Call call)
    {
        // The request names the post that was spread, and Unspread finds the player's own spread
        // row by its spread_of.
        Posts.Unspread(call, call.Player.Id, Posts.Named(call).Id);
        return Reply.Ok();
    }

    /// <summary>Neither deleting the post nor a block keeps it from being reported. A second report replaces the first.</summary>
    [Command("board.report_post")]
    public static Reply Report(Call call)
    {
        var post = Unofficial(call, Posts.Named(call));
        Refusal.Unless(post.AuthorId != call.Player.Id, ResultCode.NotAllowed);
        var reason = WrittenText.ReadUnchecked(call, "reason_text");
        Refusal.Unless(reason != "", ResultCode.BlankText);
        call.Db.Execute(
            "INSERT OR REPLACE INTO post_reports VALUES (@postId, @reporterId, @reason, @Now)",
            new { postId = post.Id, reporterId = call.Player.Id, reason, call.Now });
        return Reply.Ok();
    }

    /// <summary>
    /// Id stays unset because the insert in Posts.Add yields it. Callers add a parent or outfit
    /// using "with".
    /// </summary>
    static Post Draft(Call call, string text) => new() { AuthorId = call.Player.Id, Text = text, CreatedAt = call.Now };

    static Reply Publish(Call call, Post post)
    {
        // The post must be stored first, since Admire likes it by its new id. Replies skip this
        // method, so they draw no such like and do not count towards Feat.Posts.
        ResidentManners.Admire(call, Posts.Add(call, post));
        Feats.Add(call, Feat.Posts);
        return Reply.Ok();
    }

    /// <summary>
    /// Serves posts, outfits and replies alike, as all are rows of one table. Deleting a deleted
    /// post again succeeds.
    /// </summary>
    static Reply Delete(Call call)
    {
        var post = Posts.Named(call);
        Refusal.Unless(post.AuthorId == call.Player.Id, ResultCode.NotAllowed);
        Posts.Delete(call, post.Id);
        return Reply.Ok();
    }

    /// <summary>The named post, unless it is deleted or a block parts the sender from its author.</summary>
    static Post Reachable(Call call)
    {
        var post = Posts.Named(call);
        var parted = new Relations(call, call.Player.Id).Parted();
        // Both cases give the same code, so this answer does not tell the sender that a block
        // exists.
        Refusal.Unless(!post.Deleted && !parted.Contains(post.AuthorId), ResultCode.PostNotFound);
        return post;
    }

    static Post Unofficial(Call call, Post post) =>
        post.AuthorId != People.OfficialId(call) ? post : throw new Refusal(ResultCode.NotAllowed);
}
