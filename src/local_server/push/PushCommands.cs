/*
 * Reads and replaces the sender's rows in push_categories_off, which PushMessages.Raise consults
 * before it stores a message.
 */
namespace Ribbonfall.LocalServer;

/// <summary>A player's choice of push categories, as the list of those switched off.</summary>
static class PushCommands
{
    [Command("user.get_notification")]
    public static Reply GetNotification(Call call)
    {
        var off = call.Db.Query<int>(
            "SELECT category FROM push_categories_off WHERE player_id = @Id ORDER BY category", new { call.Player.Id });
        return Reply.Of(new { off_types = string.Join(',', off) });
    }

    [Command("user.set_notification")]
    public static Reply SetNotification(Call call)
    {
        // Repeats collapse, so "1,1,7" stores 1 and 7.
        var off = call.Parameters.Ints("types").Distinct().ToList();
        // One undefined number refuses the whole list before anything is deleted. An empty list
        // passes, and leaves every category switched on.
        Refusal.Unless(off.TrueForAll(category => Enum.IsDefined((PushCategory)category)), ResultCode.InvalidParameter);
        call.Db.Execute("DELETE FROM push_categories_off WHERE player_id = @Id", new { call.Player.Id });
        call.Db.Execute(
            "INSERT INTO push_categories_off VALUES (@Id, @category)", off.Select(category => new { call.Player.Id, category }));
        return Reply.Ok();
    }
}
