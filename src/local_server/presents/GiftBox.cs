namespace Ribbonfall.LocalServer;

/// <summary>One player's presents. A present changes nothing until it is received, and then stays as history.</summary>
sealed class GiftBox(Call call, int playerId)
{
    /// <summary>Whether a present is waiting to be received.</summary>
    public bool HasWaiting => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM presents WHERE player_id = @playerId AND received_at IS NULL)", new { playerId });

    /// <param name="text">Tells the player what the present is for.</param>
    /// <param name="senderId">None for a present from the game itself.</param>
    public void Put(Reward reward, string text, int? senderId = null) => call.Db.Execute(
        """
        INSERT INTO presents (player_id, sender_id, item_kind, item_id, item_num, text, created_at)
        VALUES (@playerId, @senderId, @ItemKind, @ItemId, @ItemNum, @text, @Now)
        """, new { playerId, senderId, reward.ItemKind, reward.ItemId, reward.ItemNum, text, call.Now });

    /// <summary>The ids of the avatar items that are waiting to be received.</summary>
    public IEnumerable<int> WaitingAvatarItems() => call.Db.Query<int>(
        "SELECT item_id FROM presents WHERE player_id = @playerId AND received_at IS NULL AND item_kind = @AvatarItem",
        new { playerId, ItemKind.AvatarItem });
}
