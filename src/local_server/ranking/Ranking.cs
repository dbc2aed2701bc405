namespace Ribbonfall.LocalServer;

/// <summary>A ranking of rules/rankings.json. Each comes back for ever.</summary>
/// <param name="Pace">About what the keenest resident does in a day.</param>
/// <param name="Interval">As on the wire: 1 daily, 2 weekly, 10 to 16 Sundays to Saturdays. 0 for a special ranking.</param>
/// <param name="FromDay">With <paramref name="ToDay"/>, the days of each month on which a special ranking runs.</param>
sealed record Ranking(int Id, Feat Feat, int Pace, string Picture, int Interval = 0, int FromDay = 1, int ToDay = 31)
{
    public const int IdLimit = 100;

    const int Special = 0, Daily = 1, Weekly = 2, Sundays = 10;
    const int LongestGap = 62;

    public bool IsSpecial => Interval == Special;

    public static IReadOnlyList<Ranking> All(Call call) => call.Content.Rules<Ranking[]>("rankings");

    /// <summary>Refuses a key that is not that of a round which has begun.</summary>
    public static Round RoundOf(Call call, int key)
    {
        Refusal.Unless(key / IdLimit <= call.Today.DayNumber, ResultCode.InvalidParameter);
        var round = All(call).FirstOrDefault(each => each.Id == key % IdLimit)?.RoundOn(DateOnly.FromDayNumber(key / IdLimit));
        return round?.Key == key ? round : throw new Refusal(ResultCode.InvalidParameter);
    }

    /// <summary>Null on a day when the ranking rests.</summary>
    public Round? RoundOn(DateOnly day)
    {
        var monday = day.AddDays(-(((int)day.DayOfWeek + 6) % 7));
        DateOnly InMonth(int date) => new(day.Year, day.Month, Math.Min(date, DateTime.DaysInMonth(day.Year, day.Month)));
        return Interval switch
        {
            Special => day.Day >= FromDay && day.Day <= ToDay ? new Round(this, InMonth(FromDay), InMonth(ToDay)) : null,
            Weekly => new Round(this, monday, monday.AddDays(6)),
            _ => Interval == Daily || Interval == Sundays + (int)day.DayOfWeek ? new Round(this, day, day) : null,
        };
    }

    public Round? LastRoundBefore(DateOnly today) =>
        Enumerable.Range(1, LongestGap).Select(ago => RoundOn(today.AddDays(-ago))).FirstOrDefault(round => round?.Last < today);
}
