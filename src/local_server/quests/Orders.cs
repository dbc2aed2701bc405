namespace Ribbonfall.LocalServer;

/// <summary>The sender's orders. Residents place a few each day; at midnight those that are not complete lapse.</summary>
sealed class Orders(Call call)
{
    const int PerDay = 3;
    const int StagesBack = 5;
    const int FirstUnguidedStage = 3;

    /// <summary>An entry of rules/orders.json. Its text has "{stage}" where the stage's number goes.</summary>
    sealed record Wish(string Text, Feat Feat, int Goal, Reward Reward);

    int PlayerId => call.Player.Id;
    int Day => call.Today.DayNumber;

    /// <summary>Those that are not received yet, the complete ones first. The day's first look places the day's orders.</summary>
    public List<Order> Listed()
    {
        PlaceTodays();
        return [.. call.Db.Query<Order>(
            """
            SELECT * FROM orders WHERE player_id = @PlayerId AND mark <> @Received AND (day = @Day OR progress >= goal)
            ORDER BY progress < goal, id
            """, new { PlayerId, Day, QuestStatus.Received })];
    }

    public void Advance(int stageId, Feat feat, long amount) => call.Db.Execute(
        """
        UPDATE orders SET progress = min(goal, progress + @amount)
        WHERE player_id = @PlayerId AND day = @Day AND stage_id = @stageId AND feat = @feat
        """, new { PlayerId, Day, stageId, feat, amount });

    public void Mark(Order order, QuestStatus mark) =>
        call.Db.Execute("UPDATE orders SET mark = @mark WHERE id = @Id", new { order.Id, mark });

    /// <summary>Puts the reward into the gift box, unless it has been there. Refuses an order that is not complete.</summary>
    public void Receive(int id)
    {
        var order = call.Db.QuerySingleOrDefault<Order>(
            "SELECT * FROM orders WHERE id = @id AND player_id = @PlayerId", new { id, PlayerId });
        Refusal.Unless(order?.Status == QuestStatus.Complete, ResultCode.QuestNotComplete);
        if (order.Mark == QuestStatus.Received)
            return;
        Mark(order, QuestStatus.Received);
        var orderer = PublicUser.Of(call, order.OrdererId).Name;
        new GiftBox(call, PlayerId).Put(
            new Reward(order.ItemKind, order.ItemId, order.ItemNum), $"{orderer}さんからのオーダーのお礼です。");
    }

    void PlaceTodays()
    {
        if (call.Player.TutorialStep != Player.TutorialFinished || call.Db.ExecuteScalar<bool>(
                "SELECT EXISTS (SELECT 1 FROM orders WHERE player_id = @PlayerId AND day = @Day)", new { PlayerId, Day }))
            return;

        // A chance of its own, so that looking at the home screen does not change what the next draw brings.
        var chance = new Random(unchecked(PlayerId * 1_000_003 + Day));
        int[] silent = [People.OfficialId(call), .. new Relations(call, PlayerId).Unheard()];
        var orderers = Residents.All(call).Select(resident => resident.Id).Except(silent).OrderBy(_ => chance.Next());
        var wishes = call.Content.Rules<Wish[]>("orders").OrderBy(_ => chance.Next()).DistinctBy(wish => wish.Feat);
        var level = call.Player.Level;
        var earliest = Math.Min(level, Math.Max(FirstUnguidedStage, level - StagesBack));
        foreach (var (ordererId, wish) in orderers.Zip(wishes).Take(PerDay))
            Place(ordererId, wish, chance.Next(earliest, level + 1));
    }

    void Place(int ordererId, Wish wish, int stageId) => call.Db.Execute(
        """
        INSERT INTO orders (player_id, day, orderer_id, stage_id, text, feat, goal, item_kind, item_id, item_num)
        VALUES (@PlayerId, @Day, @ordererId, @stageId, @text, @Feat, @Goal, @ItemKind, @ItemId, @ItemNum)
        """,
        new
        {
            PlayerId, Day, ordererId, stageId, text = wish.Text.Replace("{stage}", $"{stageId}"), wish.Feat, wish.Goal,
            wish.Reward.ItemKind, wish.Reward.ItemId, wish.Reward.ItemNum,
        });
}
