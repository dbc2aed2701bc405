namespace Ribbonfall.LocalServer;

/// <summary>What others did concerning one player.</summary>
sealed class History(Call call, int playerId)
{
    // Of a row h: it is not by one of the hidden, nor about a deleted post.
    const string Shown =
        "h.actor_id NOT IN @hidden AND NOT EXISTS (SELECT 1 FROM posts WHERE posts.id = h.post_id AND posts.deleted)";

    public bool HasUnseen => call.Db.ExecuteScalar<bool>(
        $"SELECT EXISTS (SELECT 1 FROM history h WHERE player_id = @playerId AND seen = 0 AND {Shown})",
        new { playerId, hidden = Hidden });

    int[] Hidden => new Relations(call, playerId).Unheard();

    /// <summary>
    /// Makes the row and raises the push message. A like, spread or follow is told once, however often it is taken back and
    /// given again; a message or present is told each time, and its row replaces the one before.
    /// </summary>
    /// <param name="postId">The post that a tap on the row opens.</param>
    public void Add(Deed deed, int actorId, int postId = 0)
    {
        if (actorId == playerId || Hidden.Contains(actorId))
            return;
        var whenKnown = deed is Deed.Message or Deed.Present ? "REPLACE" : "IGNORE";
        var added = call.Db.Execute(
            $"""
            INSERT OR {whenKnown} INTO history (player_id, deed, actor_id, post_id, created_at)
            VALUES (@playerId, @deed, @actorId, @postId, @Now)
            """, new { playerId, deed, actorId, postId, call.Now });
        if (added > 0)
            PushMessages.Raise(call, playerId, deed.Category(), deed.Told(call.Players.Get(actorId).Name));
    }

    public Page<(int Id, Deed Deed, int ActorId, string ActorName, int PostId, long CreatedAt)> Read(int before) =>
        Page.Of(call.Db.Query<(int, Deed, int, string, int, long)>(
            $"""
            SELECT h.id, deed, actor_id, actor.name, post_id, created_at FROM history h JOIN players actor ON actor.id = actor_id
            WHERE player_id = @playerId AND h.id < @before AND {Shown} ORDER BY h.id DESC LIMIT @Limit
            """, new { playerId, before, hidden = Hidden, Page.Limit }));

    public void MarkAllSeen() =>
        call.Db.Execute("UPDATE history SET seen = 1 WHERE player_id = @playerId AND seen = 0", new { playerId });

    public void MarkSeen(Deed deed, int actorId) => call.Db.Execute(
        "UPDATE history SET seen = 1 WHERE actor_id = @actorId AND player_id = @playerId AND deed = @deed",
        new { playerId, deed, actorId });
}
