using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

/// <summary>From the board, through quests, orders and a chest, to the player's belongings.</summary>
public sealed class RewardRoundTests : IDisposable
{
    const int Diamonds = 0, FirstStage = 9;

    readonly World world = new();
    GameDriver game;

    public RewardRoundTests()
    {
        game = world.StartReadyMade().LogIn();
        world.Sql(
            $"""
            UPDATE players SET level = {FirstStage} WHERE id = {game.User.userID};
            UPDATE orders SET stage_id = {FirstStage}, feat = 2, goal = 1, item_kind = 10, item_id = 101, item_num = 4
            WHERE id = 1
            """);
        game.LogIn();
    }

    float Gauge => game.Find<Image>("Image_2/Gage").FillAmount;

    /// <summary>By item id.</summary>
    SortedDictionary<int, int> Totals =>
        new(game.User.supportItemList.ToDictionary(item => item.support_item_id, item => item.num))
        {
            [Diamonds] = game.User.haveBillingItem.CurrentValue,
        };

    public void Dispose() => world.Dispose();

    [Fact]
    public void Clears_move_every_goal_and_the_rewards_reach_the_player_once_as_they_were_shown()
    {
        var before = Totals;
        Assert.Equal((0.8f, null), (Gauge, OwnWeeklyPlace()));
        OpenQuests("UserTab");
        Assert.False(game.Has("ReceiveButton"));

        ClearStage(entry: game.All("PlayButton")[0]);
        var firstPlace = (Gauge, Place: OwnWeeklyPlace());
        game.GoTo(Home);
        ClearStage(entry: game.Find("PuzzleButton"));
        Assert.Equal((0.9f, 1f), (firstPlace.Gauge, Gauge));
        Assert.InRange(OwnWeeklyPlace()!.Value, 1, firstPlace.Place!.Value - 1);

        List<(int Id, int Num)> shown = [.. OpenChest(), .. ReceiveQuests("DailyTab"), .. ReceiveQuests("UserTab")];
        shown.AddRange(ReceiveQuests("EventTab"));
        Assert.Equal([(0, 100), (3, 1), (100, 2), (0, 10), (101, 4), (0, 50), (0, 50)], shown);
        Assert.Equal(before, Totals);

        game.Tap("leftUI/GoHome");
        game.WaitFor(Home);
        Assert.Equal((1, 0f), (game.User.present.CurrentValue, Gauge));
        game.Tap("GiftBox/Button");
        game.Tap("AllReceiveButton");
        game.Until(() => game.Has("Empty"));
        var expected = new SortedDictionary<int, int>(before);
        shown.ForEach(reward => expected[reward.Id] += reward.Num);
        Assert.Equal(expected, Totals);

        game = world.Start().LogIn();
        Assert.Equal(expected, Totals);
        Assert.Equal((FirstStage + 2, 0), (game.User.level.CurrentValue, game.User.present.CurrentValue));
    }

    static (int Id, int Num) RewardOf(ItemIconImage icon) => (icon.m_itemID, icon.m_itemCount);

    /// <summary>Enters a stage in earnest, but plays it on a board that one move clears.</summary>
    void ClearStage(SceneObject entry)
    {
        var scene = Template.Load("Scenes/Puzzle");
        Template.Register("Scenes/Puzzle", () => scene.Build().Where<Main>(main =>
            (Main.orderText, main.TrialStageText) = ("", $"{new StageSketch(turns: 1, orders: "1,3").Rows("RRYR")}")));
        DataManager.m_app_puzzleTipsDataModel = [];
        game.Tap(entry);
        game.Tap("StageStartDialog/PanelBase/Button_0");
        game.WaitFor(Puzzle);
        new BoardDriver(game).Rest().Swipe(3, 0, GridCell.Left);
        game.Until(() => game.IsShowing(Home), seconds: 60);
    }

    /// <summary>In the ranking of the week's clears; null for none.</summary>
    int? OwnWeeklyPlace()
    {
        game.GoTo(Ranking);
        game.Tap(game.All("RankingBoard").Single(banner => banner.Get<RankingBoard>().m_rid == 2));
        game.Until(() => game.Has("RankingUserBoard"));
        var own = game.All("RankingUserBoard").Select(row => row.Get<RankingUserBoard>())
            .SingleOrDefault(row => row.m_userId == game.User.userID);
        return own is null ? null : int.Parse(own.m_rankText.Text);
    }

    List<(int, int)> OpenChest()
    {
        game.GoTo(Home);
        game.Tap("Image_2");
        game.Tap("PanelBase/Button");
        game.Until(() => game.Dialogs is [CycleGiftResultDialog]);
        var rewards = game.All("CycleResultItem/ItemIconImage").ConvertAll(icon => RewardOf(icon.Get<ItemIconImage>()));
        game.Tap("PanelBase/Button");
        return rewards;
    }

    void OpenQuests(string tab)
    {
        game.GoTo(Quest);
        game.Tap(tab);
        game.Wait(0.5);
    }

    List<(int, int)> ReceiveQuests(string tab)
    {
        OpenQuests(tab);
        var rewards = game.All("Complete").ConvertAll(mark => RewardOf(mark.Parent!.Get<QuestBoardBase>().m_itemIcon));
        game.Tap("rightUI/Button");
        game.Wait(0.5);
        return rewards;
    }
}
