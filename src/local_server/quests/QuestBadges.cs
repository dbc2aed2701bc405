namespace Ribbonfall.LocalServer;

/// <summary>A tab is new while it lists something that has appeared or been completed since the player looked.</summary>
sealed record QuestBadges(bool NewDaily, bool NewEvent, bool NewOrder, bool HasReward)
{
    /// <summary>The menu has one mark for all of it.</summary>
    public bool Any => NewDaily || NewEvent || NewOrder || HasReward;

    public static QuestBadges Of(Call call)
    {
        var quests = new Quests(call).Listed();
        var orders = new Orders(call).Listed();
        return new QuestBadges(
            quests.Any(each => each is { IsNew: true, Quest.Daily: true }),
            quests.Any(each => each is { IsNew: true, Quest.Daily: false }),
            orders.Any(order => order.IsNew),
            quests.Any(each => each.Status == QuestStatus.Complete) || orders.Any(order => order.Status == QuestStatus.Complete));
    }
}
