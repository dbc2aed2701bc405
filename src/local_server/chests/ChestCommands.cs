namespace Ribbonfall.LocalServer;

static class ChestCommands
{
    [Command("quest.cycle_gift")]
    public static Reply Open(Call call)
    {
        Refusal.Unless(call.Parameters.Int("cycle_id") == Chests.CycleId, ResultCode.InvalidParameter);
        var level = call.Parameters.Int("level");
        var items = new Chests(call, call.Player).Open(level);
        foreach (var item in items)
            new GiftBox(call, call.Player.Id).Put(item, $"ステージ{level}クリアの宝箱の中身です。");
        return Reply.Of(new { items });
    }
}
