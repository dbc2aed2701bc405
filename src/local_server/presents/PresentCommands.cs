namespace Ribbonfall.LocalServer;

static class PresentCommands
{
    const int PageSize = 20;

    [Command("present.list")]
    public static Reply List(Call call) => PageOf(call, Tutorial.PresentsToList(call, new GiftBox(call, call.Player.Id)));

    [Command("present.received_list")]
    public static Reply ReceivedList(Call call) => PageOf(call, new GiftBox(call, call.Player.Id).History());

    /// <summary>An id that names none of the sender's waiting presents is passed over, so asking twice gives once.</summary>
    [Command("present.receive")]
    public static Reply Receive(Call call)
    {
        var (player, ids) = (call.Player, call.Parameters.Ints("idx"));
        Refusal.Unless(ids.Length > 0, ResultCode.InvalidParameter);

        var box = new GiftBox(call, player.Id);
        var asked = box.Waiting().FindAll(present => ids.Contains(present.Id));
        var received = asked.FindAll(box.Receive);
        call.Players.RefillLife(player);
        return PageOf(call, box.Waiting()).With(new
        {
            received = received.Select(present => present.Id),
            over = received.Count < asked.Count,
            ap_now = player.Life,
            // The game takes the life only together with a time, also when it has become full.
            ap_update_dttm = call.DateText(player.LifeCountedFrom ?? call.Now),
            ap_unlimited_ed_dttm = call.DateText(player.UnlimitedLifeUntil),
        });
    }

    /// <summary>A page beyond the end is the last one. An empty list has one page.</summary>
    static Reply PageOf(Call call, List<Present> presents)
    {
        var categories = call.Parameters.Ints("category", (int)PresentCategory.Diamonds, (int)PresentCategory.AvatarItems);
        var pages = presents
            .Where(present => categories is [] || categories.Contains((int)present.Category(call)))
            .Chunk(PageSize).DefaultIfEmpty([]).ToList();
        var page = Math.Min(call.Parameters.OptionalInt("p") ?? 0, pages.Count - 1);
        return Reply.Of(new { list = pages[page].Select(present => present.ToWire(call)), total_page = pages.Count });
    }
}
