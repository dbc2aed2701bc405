namespace Ribbonfall.LocalServer;

/// <summary>The support items and avatar items that one player owns.</summary>
sealed class Belongings(Call call, int playerId)
{
    /// <summary>Counts by item id; an item that was never owned has no entry.</summary>
    public Dictionary<int, int> SupportItems() =>
        call.Db.Query<(int, int)>("SELECT item_id, num FROM support_items WHERE player_id = @playerId", new { playerId })
            .ToDictionary();

    public List<(int Id, int Num, bool Worn, int TimesWorn, long UpdatedAt)> AvatarItems() =>
        call.Db.Query<(int, int, bool, int, long)>(
            "SELECT item_id, num, worn, times_worn, updated_at FROM avatar_items WHERE player_id = @playerId ORDER BY item_id",
            new { playerId }).AsList();

    public void AddSupportItem(int itemId, int num) => call.Db.Execute(
        "INSERT INTO support_items VALUES (@playerId, @itemId, @num) ON CONFLICT DO UPDATE SET num = num + @num",
        new { playerId, itemId, num });

    /// <summary>Takes one away. False when there is none.</summary>
    public bool TakeSupportItem(int itemId) => call.Db.Execute(
        "UPDATE support_items SET num = num - 1 WHERE player_id = @playerId AND item_id = @itemId AND num > 0",
        new { playerId, itemId }) == 1;

    public void AddAvatarItem(int itemId, int num) => call.Db.Execute(
        """
        INSERT INTO avatar_items (player_id, item_id, num, updated_at) VALUES (@playerId, @itemId, @num, @Now)
        ON CONFLICT DO UPDATE SET num = num + @num, updated_at = @Now
        """, new { playerId, itemId, num, call.Now });

    /// <summary>Takes one away. False when there is none, or only the one that is worn.</summary>
    public bool TakeSpareAvatarItem(int itemId) => call.Db.Execute(
        "UPDATE avatar_items SET num = num - 1 WHERE player_id = @playerId AND item_id = @itemId AND num > worn",
        new { playerId, itemId }) == 1;

    /// <summary>Puts on these owned items and takes off all others.</summary>
    public void Wear(int[] itemIds) => call.Db.Execute(
        "UPDATE avatar_items SET worn = item_id IN @itemIds WHERE player_id = @playerId", new { playerId, itemIds });

    /// <summary>Counts one more wearing of everything that is worn now.</summary>
    public void CountWearing() => call.Db.Execute(
        "UPDATE avatar_items SET times_worn = times_worn + 1 WHERE player_id = @playerId AND worn", new { playerId });
}
