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

    /// <summary>Newest first.</summary>
    public List<Present> Waiting() => call.Db.Query<Present>(
        "SELECT * FROM presents WHERE player_id = @playerId AND received_at IS NULL ORDER BY id DESC", new { playerId }).AsList();

    /// <summary>The latest presents that were received, as far back as the constants allow.</summary>
    public List<Present> History() => call.Db.Query<Present>(
        """
        SELECT * FROM presents WHERE player_id = @playerId AND received_at >= @since
        ORDER BY received_at DESC, id DESC LIMIT @most
        """,
        new
        {
            playerId,
            since = call.Now - call.Content.Constant("PRESENT_RECEIVED_LIST_DAY") * TimeSpan.SecondsPerDay,
            most = call.Content.Constant("PRESENT_RECEIVED_LIST_MAX"),
        }).AsList();

    /// <summary>Hands a waiting present over. False when the player has no room for it; it then goes on waiting.</summary>
    public bool Receive(Present present)
    {
        var player = call.Players.Get(playerId);
        switch (present.ItemKind)
        {
            case ItemKind.FreeDiamonds or ItemKind.PaidDiamonds when present.ItemNum <= Player.MaxDiamonds - player.Diamonds:
                player.AddDiamonds(present.ItemNum);
                break;
            case ItemKind.SupportItem when SupportItem.Find(call, present.ItemId) is { } item && !item.IsWastedOn(player):
                item.GiveTo(call, player, present.ItemNum);
                break;
            case ItemKind.AvatarItem:
                new Belongings(call, playerId).AddAvatarItem(present.ItemId, present.ItemNum);
                break;
            default:
                return false;
        }
        call.Db.Execute("UPDATE presents SET received_at = @Now WHERE id = @Id", new { call.Now, present.Id });
        return true;
    }

    /// <summary>The ids of the avatar items that are waiting to be received.</summary>
    public IEnumerable<int> WaitingAvatarItems() => call.Db.Query<int>(
        "SELECT item_id FROM presents WHERE player_id = @playerId AND received_at IS NULL AND item_kind = @AvatarItem",
        new { playerId, ItemKind.AvatarItem });
}
