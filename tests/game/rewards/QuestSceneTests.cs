/*
 * Covers the quest scene: sorting quests onto tabs, receiving one or all, orders, a refused list
 * and the tutorial's pointer. Most tests use the world's own server and queue a canned reply only
 * for the request under test, before the action that sends it. Rows is read afresh from the scene
 * at every use, so a row that must be followed across a change is kept in a variable. Choose adds
 * the pause a tab needs before its rows are read.
 */
namespace Ribbonfall.Game.Tests;

public sealed class QuestSceneTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public QuestSceneTests() => game = world.StartReadyMade().LogIn();

    List<QuestBoard> Rows => [.. game.All("QuestBoard").Select(row => row.Get<QuestBoard>())];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_reward_goes_from_its_row_through_the_gift_box_to_the_player_and_a_refusal_keeps_the_row()
    {
        var diamonds = game.User.haveBillingItem.CurrentValue;
        game.GoTo(MySceneManager.Scene.Quest);
        Choose("EventTab");
        var first = Rows[0];
        // Only the next quest.gift is refused. The same row is tapped again afterwards, and its
        // disappearance marks the successful receipt.
        game.Wire.Next("quest.gift", Faults.Code(45));
        game.Tap(first.m_receiveBtn.Owner);
        Assert.Equal("受取りに失敗しました", game.Ok());

        game.Wait(0.5);
        game.Tap(first.m_receiveBtn.Owner);
        game.Until(() => !first.IsAlive);
        game.GoTo(MySceneManager.Scene.Gift);
        game.Tap("AllReceiveButton");
        game.Until(() => game.User.haveBillingItem.CurrentValue >= diamonds + 50);
    }

    [Fact]
    public void Rows_sort_onto_tabs_and_receive_all_sends_the_complete_ones_of_the_shown_tab()
    {
        // Rotations 0 and 7 belong to the daily tab and -1 to the event tab, while quest 5 without
        // a rotation shows on neither. Quest 3 carries its numbers as strings and must be read
        // like the others. Status 2 makes the receive button usable, status 3 does not.
        game.Wire.Next("quest.list", Faults.Body("""
            {"res_code":0,"badge":{"quest0":0,"quest1":1},"list":[
             {"quest_id":1,"rotation":0,"status":2,"now_progress":3,"category":6,"compl_item_kind":5},
             {"quest_id":2,"rotation":7,"status":3},{"quest_id":3,"rotation":"0","status":"2"},
             {"quest_id":4,"rotation":-1,"status":2},{"quest_id":5,"status":2}]}
            """));
        game.GoTo(MySceneManager.Scene.Quest);
        Assert.Equal([(1, true), (2, false), (3, true)], Rows.Select(row => (row.m_quest_id, row.m_receiveBtn.Interactable)));
        // Quest 1 comes without a goal, so its text reads "3/0" and the gauge has to stay at 0
        // rather than show the result of a division by zero.
        Assert.Equal(("3/0", 0, true), (Rows[0].m_countText.Text, Rows[0].m_gauge.Value, Rows[0].m_bgList[0].Active));
        Assert.Equal((false, true), (game.Has("UserTab/New"), game.Has("EventTab/New")));

        game.Tap("rightUI/Button");
        Assert.Equal(2, Assert.Single(Rows).m_quest_id);
        Assert.Contains("達成していない", game.Ok());
        // Quest 2 is not complete and quest 4 lies on the other tab, so only 1 and 3 are sent.
        Assert.Equal("1,3", game.Wire.Last("quest.gift")["quest_ids"]);

        // The event tab is opened twice, yet its badge may be confirmed to the server only once.
        foreach (var tab in new[] { "EventTab", "DailyTab", "EventTab" })
            Choose(tab);
        Assert.Equal(4, Assert.Single(Rows).m_quest_id);
        Assert.False(game.Has("EventTab/New"));
        Assert.Equal("1", Assert.Single(game.Wire.Requests, sent => sent.Name == "quest.confirm")["tab"]);
    }

    [Fact]
    public void A_refused_list_is_explained_and_leaves_a_way_home()
    {
        game.Wire.Next("quest.list", Faults.Code(1));
        game.Tap("QuestButton");
        game.Ok();
        game.WaitFor(MySceneManager.Scene.Quest);
        Assert.True(game.Has("DailyPanel/Empty"));
        game.Tap("leftUI/GoHome");
        game.WaitFor(MySceneManager.Scene.Home);
    }

    [Fact]
    public void A_complete_order_is_received_and_an_open_one_leads_to_its_stage()
    {
        // The order is completed in the database before the scene fetches its list, which gives
        // exactly one receive button.
        world.Sql("UPDATE orders SET progress = goal WHERE id = 2");
        game.GoTo(MySceneManager.Scene.Quest);
        Choose("UserTab");
        Assert.EndsWith("さんのオーダー", game.TextOf("UserQuestBoard/Name"));
        game.Tap(Assert.Single(game.All("ReceiveButton")));
        game.Until(() => game.All("UserQuestBoard").Count == 2);

        game.Tap("UserQuestBoard/PlayButton");
        game.Until(() => game.Dialogs.OfType<StageStartDialogView>().Any());
    }

    [Fact]
    public void The_tutorial_points_at_the_first_event_quest_and_hears_of_its_receipt()
    {
        game.User.tutorial_id = 19;
        game.GoTo(MySceneManager.Scene.Quest);
        // At this step the daily tab lists nothing and also withholds its empty notice.
        Assert.Empty(Rows);
        Assert.False(game.Has("DailyPanel/Empty"));
        Choose("EventTab");
        Assert.True(game.Has("ReceiveButton/ArrowHolder"));

        game.Wire.Next("user.set_tutorial", Faults.Code(0));
        game.Tap(Rows[0].m_receiveBtn.Owner);
        game.Until(() => game.User.tutorial_id == 20);
        game.Until(() => game.Has(TutorialArrow.InstanceName));
        // The arrow is placed through its parent, whose position must lie inside the home button
        // once the receipt has moved the tutorial to 20.
        var pointedAt = Assert.Single(game.All(TutorialArrow.InstanceName)).Parent!.Transform.Position;
        Assert.True(game.Find("leftUI/GoHome").Transform.WorldRect.Contains(pointedAt));
    }

    void Choose(string tab)
    {
        game.Tap(tab);
        game.Wait(0.5);
    }
}
