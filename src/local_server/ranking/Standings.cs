namespace Ribbonfall.LocalServer;

/// <summary>Who stands where in a round: players by what they have done, residents by what they are taken to do.</summary>
static class Standings
{
    const int Shown = 50;

    public sealed record Place(int UserId, int Rank, long Score);

    /// <summary>The top places, and the sender's own however low. Equal scores share a rank; no score has none.</summary>
    /// <param name="friendsOnly">Ranks the sender among those whom they follow.</param>
    public static List<Place> Of(Call call, Round round, bool friendsOnly)
    {
        var me = call.Player.Id;
        var relations = new Relations(call, me);
        var (followed, parted) = (relations.Outgoing(Relation.Follow), relations.Parted());
        var scores = Feats.OfEveryone(call, round.Ranking.Feat, round.First, round.Last).Concat(OfResidents(call, round))
            .Where(each => each.Amount > 0 && (!friendsOnly || each.PlayerId == me || followed.Contains(each.PlayerId)))
            .OrderByDescending(each => each.Amount).ThenBy(each => each.PlayerId);

        List<Place> places = [];
        foreach (var (id, score) in scores)
            places.Add(new Place(id, places is [.., var above] && above.Score == score ? above.Rank : places.Count + 1, score));
        return [.. places.Where((place, index) => (index < Shown || place.UserId == me) && !parted.Contains(place.UserId))];
    }

    // Nothing is stored for them: a resident's day is the same whenever it is asked for, and today's grows with the hour.
    static IEnumerable<(int PlayerId, long Amount)> OfResidents(Call call, Round round)
    {
        var daysGone = (call.LocalTime - round.First.ToDateTime(TimeOnly.MinValue)).TotalDays;
        var days = round.Last.DayNumber - round.First.DayNumber + 1;
        foreach (var resident in Residents.All(call).Where(resident => resident.Id != People.OfficialId(call)))
        {
            var chance = new Random(unchecked(round.Key * 31 + resident.Id * resident.Id * 7919));
            var zeal = 0.05 + 0.95 * Math.Pow(chance.NextDouble(), 2);
            var effort = Enumerable.Range(0, days)
                .Sum(day => (0.6 + 0.6 * chance.NextDouble()) * Math.Clamp(daysGone - day, 0, 1));
            yield return (resident.Id, (long)Math.Ceiling(round.Ranking.Pace * zeal * effort));
        }
    }
}
