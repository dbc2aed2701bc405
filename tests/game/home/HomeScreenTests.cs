/*
 * Checks the home screen: the summary it fetches on entry, the street behind it, banners, login
 * bonuses and the tutorial. Most tests prepare a reply with ReturnHome or Receives, which pass
 * through Success, and then enter the scene again so that it is requested anew. Several replace
 * master tables held in static members of DataManager, and must do so before entering Home, which
 * reads them on the way in. Replies for login_bonus.receive likewise have to be queued before the
 * visit or call that asks for them.
 */
using System.Text.Json.Nodes;
using Scene = Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class HomeScreenTests : IDisposable
{
    const string Unset = CommonFunc.UnsetDate, Future = "2030-01-01 00:00:00";

    readonly World world = new();
    readonly GameDriver game;

    public HomeScreenTests() => game = world.StartReadyMade().LogIn();

    static HomeManager Home => HomeManager.instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_summary_reaches_its_owners_and_what_it_leaves_out_is_cleared()
    {
        ReturnHome("""{"present":1,"badge":{"sns":1},"cycle_quest":{"gifts":[{"cycle_id":1,"level":10}]}}""");
        Assert.Equal((1, 1), (game.User.present.CurrentValue, DataManager.gameData.badgeData.sns.CurrentValue));
        Assert.Single(game.User.cycle_QuestData.CurrentValue.unreceived_List);

        // A summary without the keys must reset the values to 0, not leave those of the visit
        // before.
        ReturnHome("{}");
        Assert.Equal((0, 0), (game.User.present.CurrentValue, DataManager.gameData.badgeData.sns.CurrentValue));
        Assert.False(game.Has("EventList/Content/Banner"));
    }

    [Fact]
    public void A_refused_summary_is_explained_and_leads_to_the_title()
    {
        const int code = 1;
        game.Wire.Next("user.get_home", Faults.Code(code));
        game.Root.sceneManager.LoadSceneSingle(Scene.Home);

        Assert.Equal(CommonFunc.Instance.CheckServerErrorCode(code), game.Ok());
        game.WaitFor(Scene.Title);
    }

    [Theory]
    [InlineData(46, true)]
    [InlineData(47, false)]
    public void In_the_tutorial_nothing_is_sent_and_the_player_walks_alone(int step, bool lent)
    {
        // Param_0 lists the garments 2 and 12, which the player is lent at step 46 and not at step
        // 47.
        DataManager.m_app_TutorialDataModel = [new() { id = 1, param_0 = "2,12" }];
        game.User.tutorial_id = step;
        // Clears the requests of the login, which has already fetched the summary once.
        game.Wire.Forget();
        game.GoTo(Scene.Home);
        game.Wait(5);

        Assert.DoesNotContain("user.get_home", game.Wire.Commands);
        Assert.Equal(lent, game.User.equipItemIDList.SequenceEqual([2, 12]));
        Assert.True(Scenes.FindFirst<HomeAvatarController>()!.isAvaMove);
        // The other player's avatar stays beyond the right edge of the screen, so nobody else
        // walks by.
        Assert.True(game.Find("OtherUserObject/Avatar").Transform.WorldRect.Left > Screen.Width);
    }

    /// <summary>
    /// Row 1 is in force throughout and row 2 varies. Unset to Future is in force, so row 2 wins as
    /// the later one. An unset or empty end, or a start still to come, puts it out of force and
    /// leaves row 1. With "102:lane" or "999:street" row 2 is still chosen, but its path matches no
    /// street and the default Home_BackGround is shown.
    /// </summary>
    [Theory]
    [InlineData("102:street", Unset, Future, 2, "street")]
    [InlineData("102:street", Unset, Unset, 1, "Home_BackGround")]
    [InlineData("102:street", Unset, "", 1, "Home_BackGround")]
    [InlineData("102:street", Future, "2031-01-01 00:00:00", 1, "Home_BackGround")]
    [InlineData("102:lane", Unset, Future, 2, "Home_BackGround")]
    [InlineData("999:street", Unset, Future, 2, "Home_BackGround")]
    public void The_last_row_in_force_picks_the_street(string path, string start, string end, int row, string street)
    {
        DataManager.m_app_home_BackgroundModel =
        [
            new() { id = 1, st_dttm = Unset, ed_dttm = Future },
            new() { id = 2, image_path = path, st_dttm = start, ed_dttm = end },
        ];
        game.GoTo(Scene.Home);
        game.Until(() => game.Has($"GackGroundObject/{street}"));

        Assert.Equal(row, Home.model!.id);
        Assert.Equal(2, game.Find($"{street}/AvatarStage").SiblingIndex);
    }

    [Fact]
    public void Every_day_of_the_coming_years_has_a_street_and_lines_for_the_navigator()
    {
        // Walks through the shipped tables day by day, so a gap between two rows' dates is found
        // before players reach it.
        for (var day = new DateTime(2026, 1, 1); day.Year <= 2037; day = day.AddDays(1))
        {
            DataManager.SetServerDtm(day);
            Assert.Contains(DataManager.m_app_home_BackgroundModel, row => DataManager.IsInForce(row.st_dttm, row.ed_dttm));
            // The navigator's lines are sampled on the first of each month.
            if (day.Day == 1)
                Assert.InRange(DataManager.GetNaviCommentList().Count, 15, 30);
        }
    }

    [Fact]
    public void A_banner_with_a_link_opens_its_notice_unless_the_list_has_faded()
    {
        // The second banner has no end date, and its label then reads 01/01 01:01.
        ReturnHome("""
            {"banners":[{"image_path":"banner_life.png","link":0,"ed_dttm":"2024-03-05 07:09:00"},
                        {"image_path":"banner_welcome.png","link":1,"link_param":"notice_welcome.png"}]}
            """);
        var rows = game.All("EventList/Content/Banner");
        Assert.Equal(["03/05 07:09", "01/01 01:01"], rows.Select(row => row.Find<Label>("Text").Text));
        game.Tap(rows[0]);
        // After 31 idle seconds the list has faded, and a tap on it opens nothing.
        game.Wait(31);
        game.Tap(rows[1]);
        // Covers both taps: the banner with link 0 and the one made while the list was faded.
        Assert.Empty(game.Dialogs);

        game.Wait(0.3);
        // The same tap works 0.3 seconds later, as the one before has brought the list back.
        game.Tap(rows[1]);
        game.Until(() => game.Find<Image>("NoticeDialogView/PanelBase/Image").Texture is not null);
        Assert.Contains("notice_welcome.png", game.Wire.Downloads);
        game.Wait(0.2);
        game.Tap("NoticeDialogView/PanelBase/Button");
        game.Until(() => !game.Has("NoticeDialogView"));
    }

    [Fact]
    public void The_first_roulette_is_received_at_once_and_the_sheets_in_turn_on_request()
    {
        UseBonuses();
        Receives("""
            {"login_bonuses":[
                {"id":1,"gacha":{"prize_id":7,"prizes":[{"id":7,"item_kind":0,"item_id":0,"item_num":1}]}},
                {"id":2,"gacha":{"prize_id":8}}]}
            """);
        ReturnHome("""{"present":1,"login_bonuses":[{"id":99},{"id":1},{"id":2},{"id":5},{"id":4}]}""");
        // Of the five ids, 99 is not in the table and is passed over. Bonus 1 is requested on
        // entry, while sheets 4 and 5 wait for StartLoginBonus. The one reply covers 1 and 2, so 2
        // needs no request.
        Assert.Equal(["1"], Received());
        Assert.Equal(1, game.User.present.CurrentValue);
        Assert.Equal(7, Assert.IsType<LoginRouletteDialog>(Assert.Single(game.Dialogs)).prize.prize_id);
        // True although sheet 4 has not been requested yet: it is listed in the summary and still
        // waiting.
        Assert.True(Home.IsReceivedLoginBonuse(4));

        game.Root.dialogManager.ClearAllDialog();
        // The two replies are used up in the order of the requests, so the one for sheet 4 must be
        // queued first.
        Receives("""{"login_bonuses":[{"id":4,"step":12}]}""");
        Receives("""{"login_bonuses":[{"id":5,"step":3}]}""");
        Home.StartLoginBonus(4);
        game.Wait(1);
        Assert.Equal(["1", "4", "5"], Received());
        // Both sheets have been received, but their dialogs come one at a time.
        Assert.Equal("LoginStepDialog", Assert.Single(game.Dialogs).Owner.Name);
        Assert.Equal((12, 3), (DataManager.gameData.GetLoginBonusStep(4), DataManager.gameData.GetLoginBonusStep(5)));
        Assert.True(Home.notReceived);
    }

    [Fact]
    public void A_sheet_reply_without_entries_does_not_take_the_step_of_another_kind()
    {
        UseBonuses();
        ReturnHome("""{"login_bonuses":[{"id":4},{"id":5}]}""");
        Receives("""{"login_bonuses":[{"id":4,"step":12}]}""");
        Receives("{}");
        Home.StartLoginBonus(4);
        game.Until(() => game.Dialogs.Count == 1);
        // The request for sheet 5 got an empty reply. Its step must stay 0 and not pick up the 12
        // that came for sheet 4.
        Assert.Equal(0, DataManager.gameData.GetLoginBonusStep(5));
    }

    [Theory]
    [InlineData(Future, true)]
    [InlineData("2020-01-01 00:00:00", false)]
    [InlineData(Unset, false)]
    [InlineData("", false)]
    public void Unlimited_life_from_a_bonus_counts_until_its_end(string end, bool running)
    {
        UseBonuses();
        // The bonus carries no gacha, so no roulette opens and the end date is the one thing to
        // take effect.
        Receives($$"""{"login_bonuses":[{"id":1}],"ap_unlimited_ed_dttm":"{{end}}"}""");
        ReturnHome("""{"login_bonuses":[{"id":1}]}""");

        Assert.Empty(game.Dialogs);
        Assert.Equal(running, Home.SetAPInfinity());
        // The text is kept as it came, even when it is empty or past and grants nothing.
        Assert.Equal(end, game.User.ap_unlimited_ed_dttm.CurrentValue);
    }

    /// <summary>
    /// Types decide the course: 0 is received on entering Home, 4 and 5 are the sheets received on
    /// request. Id 99 is left out on purpose of the summary test.
    /// </summary>
    static void UseBonuses() => DataManager.m_app_loginBonusDataModel =
        [new() { id = 1, type = 0 }, new() { id = 2, type = 0 }, new() { id = 4, type = 4 }, new() { id = 5, type = 5 }];

    static Fault Success(string json)
    {
        var reply = JsonNode.Parse(json)!;
        // Adds the success code, so the tests write just the keys they are about. The text must be
        // a JSON object for this to work.
        reply["res_code"] = 0;
        return Faults.Body(reply.ToJsonString());
    }

    void Receives(string json) => game.Wire.Next("login_bonus.receive", Success(json));

    /// <summary>
    /// The query is lazy and reads the requests when it is compared, not when it is called.
    /// </summary>
    IEnumerable<string?> Received() =>
        game.Wire.Requests.Where(sent => sent.Name == "login_bonus.receive").Select(sent => sent["id"]);

    void ReturnHome(string summary)
    {
        game.Wire.Next("user.get_home", Success(summary));
        // Entering the scene is what sends user.get_home, so the reply must already be in place.
        game.GoTo(Scene.Home);
    }
}
