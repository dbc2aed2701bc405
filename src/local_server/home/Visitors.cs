namespace Ribbonfall.LocalServer;

/// <summary>Who walks by on a player's home screen.</summary>
static class Visitors
{
    const int Most = 8;

    /// <summary>
    /// A few residents and players past the tutorial; those nearest the host's stage come first. Nobody comes across a
    /// block, nor anybody whom the host has muted.
    /// </summary>
    public static IEnumerable<object> For(Call call, Player host)
    {
        int[] unwanted = [host.Id, call.Content.Constant("MANAGE_USER_ID"), .. new Relations(call, host.Id).Unheard()];
        var people = call.Db.Query<(int Id, int Level, string Comment)>(
            "SELECT id, level, comment FROM players WHERE id NOT IN @unwanted AND tutorial_step = @TutorialFinished ORDER BY id",
            new { unwanted, Player.TutorialFinished }).ToArray();
        call.Random.Shuffle(people);
        return people.Take(Most).OrderBy(person => Math.Abs(person.Level - host.Level)).Select(person => new
        {
            user_id = person.Id,
            comment = person.Comment,
            avatar_items = new Belongings(call, person.Id).AvatarItems().Where(item => item.Worn).Select(item => item.Id),
        });
    }
}
