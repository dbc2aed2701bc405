/*
 * Answers the game's requests about the player's own quests and about orders from other users.
 * Listing quests leaves their marks alone, so a tab's badge stays lit until quest.confirm marks
 * that tab, while listing orders marks them at once. Both gift commands share one loop and differ
 * only in the Receive method they pass to it.
 */
namespace Ribbonfall.LocalServer;

static class QuestCommands
{
    const int DailyTab = 0, EventTab = 1;

    [Command("quest.list")]
    public static Reply List(Call call)
    {
        var badges = QuestBadges.Of(call);
        // Progress arrives capped at the goal: five feats towards a goal of 3 are sent as 3 of 3.
        return Reply.Of(new
        {
            list = new Quests(call).Listed().Select(each => new
            {
                quest_id = each.Quest.Id, rotation = each.Quest.Daily ? 0 : -1, each.Quest.Category, start_text = each.Quest.Text,
                now_progress = each.Progress, req_num = each.Quest.Goal, each.Status,
                compl_item_kind = each.Quest.Reward.ItemKind, compl_item_id = each.Quest.Reward.ItemId,
                compl_item_num = each.Quest.Reward.ItemNum,
            }),
            badge = new { quest0 = badges.NewDaily ? 1 : 0, quest1 = badges.NewEvent ? 1 : 0, quest2 = badges.NewOrder ? 1 : 0 },
        });
    }

    [Command("quest.confirm")]
    public static Reply Confirm(Call call)
    {
        // Marks only the named tab, at each quest's current status. A quest seen while Open
        // therefore becomes new again once Complete, as 1 < 2.
        new Quests(call).MarkSeen(daily: call.Parameters.Int("tab", DailyTab, EventTab) == DailyTab);
        return Reply.Ok();
    }

    [Command("quest.gift")]
    public static Reply Receive(Call call) => ReceiveEach(call, new Quests(call).Receive);

    /// <summary>The game confirms no orders, so listing them is what puts their badge out.</summary>
    [Command("quest.user_list")]
    public static Reply ListOrders(Call call)
    {
        var orders = new Orders(call);
        var listed = orders.Listed();
        listed.ForEach(order => orders.Mark(order, order.Status));
        return Reply.Of(new
        {
            list = listed.Select(order => new
            {
                order.Id, from_user_id = order.OrdererId, order.StageId, start_text = order.Text,
                now_progress = order.Progress, req_num = order.Goal, order.Status,
                to_item_kind = order.ItemKind, to_item_id = order.ItemId, to_item_num = order.ItemNum,
            }),
            users = PublicUser.ById(call, listed.Select(order => order.OrdererId)),
        });
    }

    [Command("quest.user_gift")]
    public static Reply ReceiveOrders(Call call) => ReceiveEach(call, new Orders(call).Receive);

    static Reply ReceiveEach(Call call, Action<int> receive)
    {
        var ids = call.Parameters.Ints("quest_ids");
        Refusal.Unless(ids.Length > 0, ResultCode.InvalidParameter);
        // Ids run in the order sent, and a Refusal from one stops those after it. A quest id sent
        // twice yields one gift, because the second pass finds it marked Received and returns.
        Array.ForEach(ids, receive);
        return Reply.Ok();
    }
}
