/*
 * Lists the rankings' current or latest ended rounds and serves the standings of one round. The
 * lists hand out each round's Key, and the game sends it back as "sid" or "period" to ask for the
 * places. Nothing is remembered between the two requests: Ranking.RoundOf rebuilds the round from
 * the key alone.
 */
using System.Globalization;

namespace Ribbonfall.LocalServer;

static class RankingCommands
{
    const int Friends = 1;

    [Command("ranking.list")]
    public static Reply Running(Call call) => Listing(Ranking.All(call).Select(ranking => ranking.RoundOn(call.Today)));

    /// <summary>The latest round of each ranking that is over.</summary>
    [Command("ranking.ended_list")]
    public static Reply Ended(Call call) => Listing(Ranking.All(call).Select(ranking => ranking.LastRoundBefore(call.Today)));

    [Command("ranking.rank_list")]
    public static Reply Places(Call call)
    {
        var special = call.Parameters.OptionalInt("sid");
        // A key holds the first day and the ranking's id: day 739000 and id 7 give 73900007, which
        // splits again by / 100 and % 100.
        var round = Ranking.RoundOf(call, special ?? call.Parameters.Int("period"));
        // A "sid" must lead to a special ranking; a "period" must agree with the "rid" sent beside
        // it.
        Refusal.Unless(
            special is null ? round.Ranking.Id == call.Parameters.Int("rid") : round.Ranking.IsSpecial,
            ResultCode.InvalidParameter);
        var places = Standings.Of(call, round, call.Parameters.Int("disp", max: Friends) == Friends);
        return Reply.Of(new
        {
            // The game shows a score's text as it comes.
            list = places.Select(place =>
                new { place.UserId, place.Rank, score = place.Score.ToString("N0", CultureInfo.InvariantCulture) }),
            users = PublicUser.ById(call, places.Select(place => place.UserId)),
        });
    }

    static Reply Listing(IEnumerable<Round?> rounds)
    {
        // OfType drops the nulls of rankings that have no round to show.
        var bySpecial = rounds.OfType<Round>().ToLookup(round => round.Ranking.IsSpecial);
        return Reply.Of(new
        {
            special_rankings = bySpecial[true].OrderByDescending(round => round.Last).Select(round => new
            {
                id = round.Key, st_dttm = $"{round.First:O} 00:00:00", ed_dttm = $"{round.Last:O} 23:59:59",
                image_path = round.Ranking.Picture,
            }),
            regular_rankings = bySpecial[false].Select(round =>
                new { round.Ranking.Id, period = $"{round.Key}", round.Ranking.Interval, image_path = round.Ranking.Picture }),
        });
    }
}
