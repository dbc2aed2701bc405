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

    /// <summary>
    /// Answers with what the chest holds, and puts that into the gift box unless it has been there. Refuses a chest that is
    /// not earned. The contents in rules/chests.json start over after the last.
    /// </summary>
    public Reward[] Open(int level)
    {
        Refusal.Unless(Earned().Exists(chest => chest.Level == level), ResultCode.NotAllowed);
        var contents = call.Content.Rules<Reward[][]>("chests");
        var rewards = contents[(level / StagesPerChest - 1) % contents.Length];
        var opened = call.Db.Execute(
            "UPDATE chests SET opened_at = @Now WHERE player_id = @Id AND level = @level AND opened_at IS NULL",
            new { call.Now, player.Id, level });
        if (opened == 1)
            Array.ForEach(rewards, reward => new GiftBox(call, player.Id).Put(reward, $"ステージ{level}クリアの宝箱の中身です。"));
        return rewards;
    }

    public object ToWire()
    {
        var earned = Earned();
        // The level stays on the last stage, even when that has been cleared.
        var cleared = Math.Max(player.Level - 1, earned.LastOrDefault().Level);
        var next = (cleared / StagesPerChest + 1) * StagesPerChest;
        return new
        {
            // A level below the player's tells the game that no chest is left to earn.
            next_gift_level = Stages.Exists(call, next) ? next : 0,
            gifts = earned.Where(chest => chest.Waits).Select(chest => new { cycle_id = CycleId, level = chest.Level }),
        };
    }

    List<(int Level, bool Waits)> Earned() => call.Db.Query<(int, bool)>(
        "SELECT level, opened_at IS NULL FROM chests WHERE player_id = @Id ORDER BY level", new { player.Id }).AsList();
}
