namespace Ribbonfall.LocalServer;

/// <summary>One player's reward chests. Every tenth stage has one, which is known by that stage's number.</summary>
sealed class Chests(Call call, Player player)
{
    /// <summary>All chests belong to one series.</summary>
    public const int CycleId = 1;

    const int StagesPerChest = 10;

    public void NoteClear(int stageId)
    {
        if (stageId % StagesPerChest == 0)
            call.Db.Execute("INSERT OR IGNORE INTO chests (player_id, level) VALUES (@Id, @stageId)", new { player.Id, stageId });
    }

    /// <summary>What the chest holds; rules/chests.json starts over after its last. Refuses one that is not waiting.</summary>
    public Reward[] Open(int level)
    {
        var opened = call.Db.Execute(
            "UPDATE chests SET opened_at = @Now WHERE player_id = @Id AND level = @level AND opened_at IS NULL",
            new { call.Now, player.Id, level });
        Refusal.Unless(opened == 1, ResultCode.NotAllowed);
        var contents = call.Content.Rules<Reward[][]>("chests");
        return contents[(level / StagesPerChest - 1) % contents.Length];
    }

    public object ToWire()
    {
        var earned = call.Db.Query<(int Level, bool Waits)>(
            "SELECT level, opened_at IS NULL FROM chests WHERE player_id = @Id ORDER BY level", new { player.Id }).AsList();
        // The level stays on the last stage, even when that has been cleared.
        var cleared = Math.Max(player.Level - 1, earned.LastOrDefault().Level);
        return new
        {
            next_gift_level = (cleared / StagesPerChest + 1) * StagesPerChest,
            gifts = earned.Where(chest => chest.Waits).Select(chest => new { cycle_id = CycleId, level = chest.Level }),
        };
    }
}
