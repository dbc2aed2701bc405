namespace Ribbonfall.LocalServer;

/// <summary>Who walks by on a player's home screen.</summary>
static class Visitors
{
    const int Most = 8;

    /// <summary>A few residents and players past the tutorial; those nearest the host's stage come first.</summary>
    public static IEnumerable<object> For(Call call, Player host)
    {
        var people = call.Db.Query<(int Id, int Level, string Comment)>(
            """
            SELECT id, level, comment FROM players
            WHERE id NOT IN (@Id, @official) AND tutorial_step = @TutorialFinished ORDER BY id
            """,
            new { host.Id, official = call.Content.Constant("MANAGE_USER_ID"), Player.TutorialFinished }).ToArray();
        call.Random.Shuffle(people);
        return people.Take(Most).OrderBy(person => Math.Abs(person.Level - host.Level)).Select(person => new
        {
            user_id = person.Id,
            comment = person.Comment,
            avatar_items = new Belongings(call, person.Id).AvatarItems().Where(item => item.Worn).Select(item => item.Id),
        });
    }
}
