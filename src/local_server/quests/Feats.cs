namespace Ribbonfall.LocalServer;

/// <summary>What players have done, day by day.</summary>
static class Feats
{
    /// <summary>Counts for the sender, today.</summary>
    public static void Add(Call call, Feat feat, long amount = 1) => call.Db.Execute(
        """
        INSERT INTO feats (player_id, feat, day, amount) VALUES (@Id, @feat, @DayNumber, @amount)
        ON CONFLICT DO UPDATE SET amount = amount + excluded.amount
        """, new { call.Player.Id, feat, call.Today.DayNumber, amount });

    /// <summary>A lost play counts too, except for its score.</summary>
    public static void AddPlay(Call call, Play play, PlayResult result)
    {
        (Feat Feat, long Amount)[] done =
        [
            (Feat.Plays, 1),
            (Feat.Clears, result.IsClear ? 1 : 0),
            (Feat.Score, result.IsClear ? result.Score : 0),
            (Feat.Pieces, Total(result.Destroyed)),
            (Feat.SpecialPieces, Total(result.Made)),
        ];
        foreach (var (feat, amount) in done.Where(each => each.Amount > 0))
        {
            Add(call, feat, amount);
            new Orders(call).Advance(play.StageId, feat, amount);
        }
    }

    /// <summary>The sender's amount from the start of a day until now.</summary>
    public static long Since(Call call, Feat feat, int day) => feat switch
    {
        Feat.StagesPassed => call.Player.Level - 1,
        Feat.Follows => new Relations(call, call.Player.Id).Outgoing(Relation.Follow).Length,
        _ => call.Db.ExecuteScalar<long>(
            "SELECT coalesce(sum(amount), 0) FROM feats WHERE player_id = @Id AND feat = @feat AND day >= @day",
            new { call.Player.Id, feat, day }),
    };

    /// <summary>The amount of everyone who has any from the first day to the last.</summary>
    public static IEnumerable<(int PlayerId, long Amount)> OfEveryone(Call call, Feat feat, DateOnly first, DateOnly last) =>
        call.Db.Query<(int, long)>(
            "SELECT player_id, sum(amount) FROM feats WHERE feat = @feat AND day BETWEEN @from AND @to GROUP BY player_id",
            new { feat, from = first.DayNumber, to = last.DayNumber });

    static long Total(ILookup<int, int> tally) => tally.SelectMany(counts => counts).Sum(count => (long)count);
}
