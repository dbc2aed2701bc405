namespace Ribbonfall.LocalServer;

/// <summary>What anybody may know of a player, as the wire has it.</summary>
sealed record PublicUser(int UserId, string Name, string Code, string Comment, int[] AvatarItems)
{
    public static PublicUser Of(Call call, int id) =>
        ById(call, [id]).GetValueOrDefault(id) ?? throw new Refusal(ResultCode.UserNotFound);

    /// <summary>The "users" block of any reply that names players. An id of nobody is left out.</summary>
    public static Dictionary<int, PublicUser> ById(Call call, IEnumerable<int> userIds)
    {
        var ids = userIds.Distinct().ToArray();
        var worn = call.Db.Query<(int PlayerId, int ItemId)>(
                "SELECT player_id, item_id FROM avatar_items WHERE player_id IN @ids AND worn ORDER BY 1, 2", new { ids })
            .ToLookup(row => row.PlayerId, row => row.ItemId);
        return call.Db.Query<(int Id, string Name, string Code, string Comment)>(
                "SELECT id, name, code, comment FROM players WHERE id IN @ids", new { ids })
            .ToDictionary(row => row.Id, row => new PublicUser(row.Id, row.Name, row.Code, row.Comment, [.. worn[row.Id]]));
    }
}
