namespace Ribbonfall.LocalServer;

/// <summary>Makes players, with what rules/new_player.json and rules/ready_made_player.json give them.</summary>
static class NewPlayers
{
    /// <param name="Outfit">Owned and worn.</param>
    /// <param name="Wardrobe">Owned beside the outfit.</param>
    sealed record Start(string Name, int Level, int Diamonds, Dictionary<int, int> SupportItems, int[] Outfit, int[] Wardrobe);

    public static Player Create(Call call, string? name) => Insert(call, call.Content.Rules<Start>("new_player"), name);

    public static Player CreateReadyMade(Call call, string? name)
    {
        var player = Insert(call, call.Content.Rules<Start>("ready_made_player"), name);
        player.TutorialStep = Player.TutorialFinished;
        return player;
    }

    static Player Insert(Call call, Start start, string? name)
    {
        var id = call.Db.ExecuteScalar<int>(
            """
            INSERT INTO players (id, code, name, level, diamonds, life, registered_at)
            SELECT max(ifnull(max(id), 0), @LastId) + 1, @code, @name, @Level, @Diamonds, @MaxLife, @Now FROM players
            RETURNING id
            """,
            new
            {
                Residents.LastId, code = UnusedCode(call), name = name ?? start.Name, start.Level, start.Diamonds,
                Player.MaxLife, call.Now,
            });

        var belongings = new Belongings(call, id);
        foreach (var (itemId, num) in start.SupportItems)
            belongings.AddSupportItem(itemId, num);
        foreach (var itemId in start.Outfit.Concat(start.Wardrobe))
            belongings.AddAvatarItem(itemId, 1);
        belongings.Wear(start.Outfit);
        return call.Players.Get(id);
    }

    static string UnusedCode(Call call)
    {
        while (true)
        {
            var code = call.Random.Next(100_000_000, 1_000_000_000).ToString();
            if (!call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM players WHERE code = @code)", new { code }))
                return code;
        }
    }
}
