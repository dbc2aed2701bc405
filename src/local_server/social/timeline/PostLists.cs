namespace Ribbonfall.LocalServer;

/// <summary>The lists of posts as the sender may see them. Each page is read off an index, from its cursor on.</summary>
sealed class PostLists(Call call)
{
    const int MostFound = 50;

    // Of a post p: neither it nor what it spreads is deleted or by one of the hidden.
    const string Shown =
        """
        p.deleted = 0 AND p.author_id NOT IN @hidden AND NOT EXISTS (
          SELECT 1 FROM posts target WHERE target.id = p.spread_of AND (target.deleted OR target.author_id IN @hidden))
        """;

    readonly Relations relations = new(call, call.Player.Id);

    /// <summary>
    /// Up to <see cref="Page.Limit"/> posts of these authors. Each author gives no more than that before they are merged,
    /// so the cost does not grow with what they, or anybody else, have written.
    /// </summary>
    public List<Post> Stream(IEnumerable<int> authorIds, bool withReplies, int before) => Query(
        $"""
        SELECT * FROM posts WHERE id IN (
          SELECT newest.id FROM players author JOIN posts newest ON newest.id IN (
            SELECT p.id FROM posts p
            WHERE p.author_id = author.id AND p.id < @before AND {Shown}
              AND (@withReplies OR p.parent_id IS NULL) AND (p.spread_of IS NULL OR p.author_id NOT IN @spreadMuted)
            ORDER BY p.id DESC LIMIT @Limit)
          WHERE author.id IN @authors AND author.id NOT IN @hidden ORDER BY newest.id DESC LIMIT @Limit)
        ORDER BY id DESC
        """,
        new
        {
            authors = authorIds.ToArray(), withReplies, before, Page.Limit,
            hidden = relations.Unheard(), spreadMuted = relations.Outgoing(Relation.SpreadMute),
        });

    /// <summary>Whoever opens a profile asks to see it, so a mute of its owner does not count here.</summary>
    public Page<Post> WrittenBy(int authorId, int before) => Page.Of(IsParted(authorId) ? [] : Query(
        $"SELECT * FROM posts p WHERE author_id = @authorId AND id < @before AND {Shown} ORDER BY id DESC LIMIT @Limit",
        new { authorId, before, Page.Limit, hidden = relations.Unheard().Except([authorId]).ToArray() }));

    /// <summary>In the order of the liking.</summary>
    public Page<Post> LikedBy(int playerId, long offset) => Page.Of(IsParted(playerId) ? [] : Query(
        $"""
        SELECT p.* FROM likes JOIN posts p ON p.id = likes.post_id
        WHERE likes.player_id = @playerId AND {Shown} ORDER BY likes.id DESC LIMIT @Limit OFFSET @offset
        """, new { playerId, offset, Page.Limit, hidden = relations.Unheard() }));

    public Page<Post> RepliesTo(Post parent, int before) => Page.Of(IsParted(parent.AuthorId) ? [] : Query(
        $"SELECT * FROM posts p WHERE parent_id = @Id AND id < @before AND {Shown} ORDER BY id DESC LIMIT @Limit",
        new { parent.Id, before, Page.Limit, hidden = relations.Unheard() }));

    /// <summary>The newest posts that hold the text. The game does not page a search.</summary>
    public Page<Post> Holding(string text) => new(text == "" ? [] : Query(
        $"SELECT * FROM posts p WHERE instr(lower(text), lower(@text)) AND {Shown} ORDER BY id DESC LIMIT @MostFound",
        new { text, MostFound, hidden = relations.Unheard() }), More: false);

    bool IsParted(int playerId) => relations.Parted().Contains(playerId);

    List<Post> Query(string sql, object values) => call.Db.Query<Post>(sql, values).AsList();
}
