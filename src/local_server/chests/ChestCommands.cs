/*
 * Opens one chest by its level, after refusing a cycle_id other than that of the single series.
 */
namespace Ribbonfall.LocalServer;

static class ChestCommands
{
    [Command("quest.cycle_gift")]
    public static Reply Open(Call call)
    {
        Refusal.Unless(call.Parameters.Int("cycle_id") == Chests.CycleId, ResultCode.InvalidParameter);
        return Reply.Of(new { items = new Chests(call, call.Player).Open(call.Parameters.Int("level")) });
    }
}
