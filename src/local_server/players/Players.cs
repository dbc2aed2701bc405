namespace Ribbonfall.LocalServer;

/// <summary>The players that one command touches: each is loaded once, and saved at the end if it has changed.</summary>
sealed class Players(Call call)
{
    readonly Dictionary<int, (Player Current, Player Stored)> loaded = [];

    /// <summary>The player with their life brought up to now. An id of nobody refuses the command.</summary>
    public Player Get(int id)
    {
        if (loaded.TryGetValue(id, out var known))
            return known.Current;
        var stored = call.Db.QuerySingleOrDefault<Player>("SELECT * FROM players WHERE id = @id", new { id })
            ?? throw new Refusal(ResultCode.InvalidParameter);
        var player = stored with { };
        RefillLife(player);
        loaded[id] = (player, stored);
        return player;
    }

    /// <summary>Also starts or ends the wait for the next life, so call it before reading that after a change of life.</summary>
    public void RefillLife(Player player) => player.RefillLife(call.Now, call.Content.Constant("AP_INTERVAL"));

    public void SaveChanges()
    {
        foreach (var (player, _) in loaded.Values.Where(pair => pair.Current != pair.Stored))
        {
            RefillLife(player);
            call.Db.Execute(
                """
                UPDATE players
                SET name = @Name, comment = @Comment, level = @Level, tutorial_step = @TutorialStep, diamonds = @Diamonds,
                    life = @Life, life_counted_from = @LifeCountedFrom, unlimited_life_until = @UnlimitedLifeUntil
                WHERE id = @Id
                """, player);
        }
    }
}
