/*
 * Serves the player's history page by page, newest first, marking all of it seen when the first
 * page is requested.
 */
namespace Ribbonfall.LocalServer;

static class HistoryCommands
{
    [Command("user.history_list")]
    public static Reply List(Call call)
    {
        var history = new History(call, call.Player.Id);
        var before = Page.Cursor(call);
        // Later pages send a row id as cursor, so they leave rows that arrived meanwhile unseen.
        if (before == Page.Top)
            history.MarkAllSeen();
        return Reply.Ok().With("history", history.Read(before).ToWire(entry => new
        {
            idx = entry.Id,
            type = entry.Deed,
            param_0 = entry.ActorId,
            param_1 = entry.PostId,
            text = entry.Deed.Told(entry.ActorName),
            create_dttm = call.DateText(entry.CreatedAt),
        }));
    }
}
