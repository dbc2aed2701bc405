namespace Ribbonfall.LocalServer;

/// <summary>
/// The official account and the people who come with the world, from rules/residents.json. They are players like any other,
/// except that no device logs in as them.
/// </summary>
static class Residents
{
    /// <summary>The ids up to here are theirs.</summary>
    public const int LastId = 1000;

    /// <param name="Code">One digit shorter than the codes of other players, so it is never taken.</param>
    public sealed record Resident(int Id, string Code, string Name, int Level, string Comment, int[] Outfit);

    public static IReadOnlyList<Resident> All(Call call) => call.Content.Rules<Resident[]>("residents");

    /// <summary>Adds those whom the world does not have yet, and leaves the others as they have become.</summary>
    public static void MoveIn(Call call)
    {
        var present = call.Db.Query<int>("SELECT id FROM players WHERE id <= @LastId", new { LastId });
        foreach (var resident in All(call).ExceptBy(present, resident => resident.Id))
        {
            call.Db.Execute(
                """
                INSERT INTO players (id, code, name, comment, level, tutorial_step, life, registered_at)
                VALUES (@Id, @Code, @Name, @Comment, @Level, @TutorialFinished, @MaxLife, @Now)
                """,
                new
                {
                    resident.Id, resident.Code, resident.Name, resident.Comment, resident.Level,
                    Player.TutorialFinished, Player.MaxLife, call.Now,
                });

            var belongings = new Belongings(call, resident.Id);
            foreach (var itemId in resident.Outfit)
                belongings.AddAvatarItem(itemId, 1);
            belongings.Wear(resident.Outfit);
        }
    }
}
