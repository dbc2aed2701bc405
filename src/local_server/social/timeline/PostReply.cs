namespace Ribbonfall.LocalServer;

/// <summary>Builds one reply that carries posts, with all that the game needs to draw them from an empty cache.</summary>
sealed class PostReply(Call call)
{
    enum Attachment { None, Outfit, Picture }

    readonly int[] parted = new Relations(call, call.Player.Id).Parted();

    public Reply Timeline(Page<Post> page) => Of(new { timeline = List(page) }, page.Rows);

    /// <param name="keys">The reply's own keys, made with <see cref="List"/> and <see cref="Row"/>.</param>
    /// <param name="listed">Every post that they name.</param>
    public Reply Of(object keys, IReadOnlyList<Post> listed)
    {
        var targets = Posts.ById(call, listed.Select(post => post.SpreadOf).OfType<int>());
        var parents = Posts.ById(call, listed.Concat(targets).Select(post => post.ParentId).OfType<int>());
        var all = listed.Concat(targets).Concat(parents).DistinctBy(post => post.Id).ToList();
        var mine = new { call.Player.Id, ids = all.ConvertAll(post => post.Id) };
        return Reply.Of(keys).With(new
        {
            posts = targets.Concat(parents).DistinctBy(post => post.Id).ToDictionary(post => post.Id, Row),
            options = all.Where(post => AttachmentOf(post) != Attachment.None).ToDictionary(post => post.Id, Option),
            goods = call.Db.Query<int>("SELECT post_id FROM likes WHERE post_id IN @ids AND player_id = @Id", mine),
            quotes = call.Db.Query<int>("SELECT spread_of FROM posts WHERE spread_of IN @ids AND author_id = @Id", mine),
            users = PublicUser.ById(call, all.Select(post => post.AuthorId)),
        });
    }

    public object List(Page<Post> page) => page.ToWire(Row);

    public object Row(Post post) => new
    {
        idx = post.Id,
        user_id = post.AuthorId,
        status = IsWithheld(post) ? 1 : 0,
        text = IsWithheld(post) ? "" : post.Text,
        create_dttm = call.DateText(post.CreatedAt),
        parent_idx = post.ParentId ?? 0,
        quote_idx = post.SpreadOf ?? 0,
        child_num = post.ReplyCount,
        good_num = post.LikeCount,
        quote_num = post.SpreadCount,
        option = AttachmentOf(post),
    };

    /// <summary>No list holds such a post, but it may be a parent, or be asked for. It goes out as deleted.</summary>
    bool IsWithheld(Post post) => post.Deleted || parted.Contains(post.AuthorId);

    Attachment AttachmentOf(Post post) => post switch
    {
        _ when IsWithheld(post) => Attachment.None,
        { Outfit: not null } => Attachment.Outfit,
        { Picture: not null } => Attachment.Picture,
        _ => Attachment.None,
    };

    static object Option(Post post) => post.Outfit is { } outfit
        ? new { avatar_items = outfit.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse) }
        : new { image_path = post.Picture };
}
