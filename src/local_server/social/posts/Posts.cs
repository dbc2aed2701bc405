namespace Ribbonfall.LocalServer;

/// <summary>The store of posts and likes. It asks nobody's right: the commands do.</summary>
static class Posts
{
    public static List<Post> ById(Call call, IEnumerable<int> ids) =>
        call.Db.Query<Post>("SELECT * FROM posts WHERE id IN @ids", new { ids = ids.ToArray() }).AsList();

    /// <summary>The post that "idx" names, deleted or not. A spread is never named: the game names what it points at.</summary>
    public static Post Named(Call call) =>
        ById(call, [call.Parameters.Int("idx")]) is [{ SpreadOf: null } post] ? post : throw new Refusal(ResultCode.PostNotFound);

    /// <summary>Stores what a player has written, and returns its id.</summary>
    public static int Add(Call call, Post post) => call.Db.ExecuteScalar<int>(
        """
        INSERT INTO posts (author_id, parent_id, text, outfit, created_at)
        VALUES (@AuthorId, @ParentId, @Text, @Outfit, @CreatedAt) RETURNING id
        """, post);

    /// <summary>The row stays, for the replies that point at it and for whoever reads its reports.</summary>
    public static void Delete(Call call, int id) => call.Db.Execute("UPDATE posts SET deleted = 1 WHERE id = @id", new { id });

    /// <returns>False if the player liked it already.</returns>
    public static bool Like(Call call, int playerId, int postId) => call.Db.Execute(
        "INSERT INTO likes (player_id, post_id) VALUES (@playerId, @postId) ON CONFLICT DO NOTHING",
        new { playerId, postId }) > 0;

    public static void Unlike(Call call, int playerId, int postId) =>
        call.Db.Execute("DELETE FROM likes WHERE post_id = @postId AND player_id = @playerId", new { playerId, postId });

    public static void Spread(Call call, int playerId, int postId) => call.Db.Execute(
        """
        INSERT INTO posts (author_id, spread_of, text, created_at) VALUES (@playerId, @postId, '', @Now) ON CONFLICT DO NOTHING
        """, new { playerId, postId, call.Now });

    public static void Unspread(Call call, int playerId, int postId) =>
        call.Db.Execute("DELETE FROM posts WHERE spread_of = @postId AND author_id = @playerId", new { playerId, postId });
}
