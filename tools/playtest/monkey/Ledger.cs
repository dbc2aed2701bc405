using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Ribbonfall.Playtest;

/// <summary>
/// Keeps account of every diamond and item in the world's database. The totals may only move inside commands; what
/// presents were received must match what the gift box gave, and what was credited for purchases must match the
/// purchases that the server recorded, once each.
/// </summary>
sealed class Ledger(string databasePath)
{
    const string Diamonds = "diamonds";

    readonly Lock gate = new();
    readonly Dictionary<string, Tally> movedBy = [];
    readonly Dictionary<string, int> carriedOut = [];
    Tally opening = [];
    HashSet<long> presentsBefore = [], purchasesBefore = [];

    /// <summary>Takes the totals that the run starts from.</summary>
    public void Open()
    {
        opening = Count();
        presentsBefore = [.. ReceivedPresents().Select(present => present.Id)];
        purchasesBefore = [.. Purchases().Select(purchase => purchase.Row)];
    }

    /// <summary>Every player's diamonds and items, as the database holds them now.</summary>
    public Tally Count()
    {
        var tally = new Tally();
        foreach (var (player, what, amount) in Query(
            """
            SELECT id, 'diamonds', diamonds FROM players
            UNION ALL SELECT player_id, 'support item ' || item_id, num FROM support_items
            UNION ALL SELECT player_id, 'avatar item ' || item_id, num FROM avatar_items
            """, row => (row.GetInt32(0), row.GetString(1), row.GetInt64(2))))
            tally.Add(player, what, amount);
        return tally;
    }

    /// <summary>How many commands the server has carried out, and of some kinds that grant.</summary>
    public string Summary
    {
        get
        {
            lock (gate)
                return $"{carriedOut.Values.Sum()} commands of {carriedOut.Count} kinds, " +
                    $"{carriedOut.GetValueOrDefault("present.receive")} receiving presents, " +
                    $"{carriedOut.GetValueOrDefault("billing.verify_android")} purchases";
        }
    }

    /// <summary>Books what a command changed.</summary>
    public void Enter(string command, Tally before, Tally after)
    {
        lock (gate)
        {
            carriedOut[command] = carriedOut.GetValueOrDefault(command) + 1;
            if (!movedBy.TryGetValue(command, out var moved))
                movedBy[command] = moved = [];
            moved.Add(Tally.Change(before, after));
        }
    }

    /// <summary>Fails on anything lost or doubled since the opening.</summary>
    /// <param name="players">The players who played, whose presents and purchases are checked.</param>
    public void Check(IReadOnlySet<int> players)
    {
        lock (gate)
        {
            var booked = new Tally();
            foreach (var moved in movedBy.Values)
                booked.Add(moved);
            var unbooked = Tally.Change(booked, Tally.Change(opening, Count()));
            if (unbooked.Count > 0 && unbooked.First() is var ((player, what), amount))
                throw new MonkeyFailure($"Player {player}'s {what} changed by {amount} outside any command.");

            CheckPresents(players);
            CheckPurchases(players);
        }
    }

    void CheckPresents(IReadOnlySet<int> players)
    {
        var given = new Tally();
        foreach (var present in ReceivedPresents().Where(present => !presentsBefore.Contains(present.Id)))
            given.Add(present.Player, present.What, present.Num);
        var moved = movedBy.GetValueOrDefault("present.receive") ?? [];
        foreach (var player in players)
        {
            foreach (var what in given.Keys.Union(moved.Keys).Where(key => key.Player == player).Select(key => key.What).Distinct())
            {
                var (received, got) = (given.Of(player, what), moved.Of(player, what));
                // A support item that refills life is received without being counted.
                var fits = what.StartsWith("support", StringComparison.Ordinal) ? got >= 0 && got <= received : got == received;
                if (!fits)
                    throw new MonkeyFailure(
                        $"Player {player} received presents of {received} {what}, and the gift box gave {got}.");
            }
        }
    }

    void CheckPurchases(IReadOnlySet<int> players)
    {
        var packs = Packs();
        var moved = movedBy.GetValueOrDefault("billing.verify_android") ?? [];
        foreach (var player in players)
        {
            var bought = Purchases()
                .Where(purchase => purchase.Player == player && !purchasesBefore.Contains(purchase.Row))
                .Sum(purchase => packs[purchase.Product]);
            if (moved.Of(player, Diamonds) != bought)
                throw new MonkeyFailure(
                    $"Player {player}'s purchases are worth {bought} diamonds, and {moved.Of(player, Diamonds)} were credited.");
        }
    }

    List<(long Id, int Player, string What, int Num)> ReceivedPresents() => Query(
        "SELECT id, player_id, item_kind, item_id, item_num FROM presents WHERE received_at IS NOT NULL",
        row => (row.GetInt64(0), row.GetInt32(1), row.GetInt32(2) switch
        {
            0 or 1 => Diamonds,
            10 => $"support item {row.GetInt32(3)}",
            _ => $"avatar item {row.GetInt32(3)}",
        }, row.GetInt32(4)));

    List<(long Row, int Player, string Product)> Purchases() => Query(
        "SELECT rowid, player_id, product_id FROM purchases", row => (row.GetInt64(0), row.GetInt32(1), row.GetString(2)));

    static Dictionary<string, int> Packs()
    {
        using var file = File.OpenRead(Path.Combine(ContentFolder.Served, "rules", "diamond_packs.json"));
        return JsonDocument.Parse(file).RootElement.EnumerateArray()
            .ToDictionary(pack => pack.GetProperty("product_id").GetString()!, pack => pack.GetProperty("money_0").GetInt32());
    }

    List<T> Query<T>(string sql, Func<SqliteDataReader, T> read)
    {
        using var db = new SqliteConnection($"Data Source={databasePath};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var command = new SqliteCommand(sql, db);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }
}
