namespace Ribbonfall.LocalServer;

/// <summary>Stored by number.</summary>
enum Relation { Follow = 1, Mute = 2, SpreadMute = 3, Block = 4 }

/// <summary>Whom one player follows, mutes and blocks, and who does so to them.</summary>
sealed class Relations(Call call, int playerId)
{
    public bool Has(Relation kind, int otherId) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM relations WHERE player_id = @playerId AND other_id = @otherId AND kind = @kind)",
        new { playerId, otherId, kind });

    public bool IsFollowedBy(int otherId) => new Relations(call, otherId).Has(Relation.Follow, playerId);

    /// <summary>Never true across a block, which ends the follows of both sides.</summary>
    public bool IsMutualWith(int otherId) => Has(Relation.Follow, otherId) && IsFollowedBy(otherId);

    /// <returns>False if it was there already.</returns>
    public bool Add(Relation kind, int otherId) => call.Db.Execute(
        "INSERT INTO relations (player_id, kind, other_id) VALUES (@playerId, @kind, @otherId) ON CONFLICT DO NOTHING",
        new { playerId, kind, otherId }) > 0;

    public void Remove(Relation kind, int otherId) => call.Db.Execute(
        "DELETE FROM relations WHERE player_id = @playerId AND other_id = @otherId AND kind = @kind",
        new { playerId, kind, otherId });

    /// <summary>Those whom the player follows, mutes or blocks, the latest first. A negative limit is none.</summary>
    public int[] Outgoing(Relation kind, long offset = 0, int limit = -1) => [.. call.Db.Query<int>(
        """
        SELECT other_id FROM relations WHERE player_id = @playerId AND kind = @kind
        ORDER BY id DESC LIMIT @limit OFFSET @offset
        """, new { playerId, kind, offset, limit })];

    /// <summary>Those who follow, mute or block the player, the latest first. A negative limit is none.</summary>
    public int[] Incoming(Relation kind, long offset = 0, int limit = -1) => [.. call.Db.Query<int>(
        """
        SELECT player_id FROM relations WHERE other_id = @playerId AND kind = @kind
        ORDER BY id DESC LIMIT @limit OFFSET @offset
        """, new { playerId, kind, offset, limit })];

    /// <summary>A block parts two people whoever made it: neither sees nor reaches the other.</summary>
    public int[] Parted() => [.. Outgoing(Relation.Block), .. Incoming(Relation.Block)];

    /// <summary>Those of whom nothing comes to the player unasked: the parted and the muted.</summary>
    public int[] Unheard() => [.. Parted(), .. Outgoing(Relation.Mute)];

    /// <summary>Adds the flags that are true. The game takes a key with any value for true, so the others are left out.</summary>
    public Reply WithFlags(Reply reply, int otherId)
    {
        (string Key, bool IsSet)[] flags =
        [
            ("follow", Has(Relation.Follow, otherId)),
            ("opp_follow", IsFollowedBy(otherId)),
            ("block", Has(Relation.Block, otherId)),
            ("mute", Has(Relation.Mute, otherId)),
            ("spread_mute", Has(Relation.SpreadMute, otherId)),
        ];
        foreach (var flag in flags.Where(flag => flag.IsSet))
            reply.With(flag.Key, 1);
        return reply;
    }
}
