/*
 * Tests the ranking scene: its banners, the cover that hides it while loading, the player list
 * behind a banner and replies that arrive too late. Canned lists and faults are queued before the
 * scene is entered, because entering is what sends the first request. Choose taps the first match
 * of a path and waits, since banners and rows share their names.
 */
namespace Ribbonfall.Game.Tests;

public sealed class RankingSceneTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public RankingSceneTests() => game = world.StartReadyMade().LogIn();

    List<RankingUserBoard> Rows => [.. game.All("RankingUserBoard").Select(row => row.Get<RankingUserBoard>())];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Banners_are_labelled_by_their_dates_or_interval_and_each_tab_is_fetched_once()
    {
        // An all-zero start date leaves its side of the period blank, giving "～4/5", and an entry
        // without dates gets no label. Five banners therefore carry only three labels.
        game.Wire.Next("ranking.list", Faults.Body("""
            {"res_code":0,"regular_rankings":[{"id":1,"interval":11},{"id":2,"interval":3}],"special_rankings":[
             {"id":1,"st_dttm":"2024-03-01 00:00:00","ed_dttm":"2024-03-15 23:59:59"},
             {"id":2,"st_dttm":"0000-00-00 00:00:00","ed_dttm":"2024-04-05 00:00:00"},{"id":3}]}
            """));
        game.GoTo(MySceneManager.Scene.Ranking);
        foreach (var tab in new[] { "ResultTab", "RunningTab", "ResultTab", "RunningTab" })
            Choose(tab);

        Assert.Equal(5, game.All("RankingBoard").Count);
        Assert.Equal(["3/1～3/15", "～4/5", "月曜日"], game.All("Period/Text").Select(label => label.Get<Label>().Text));
        // Both tabs are visited twice, but one request for each must be enough.
        Assert.Equal(["ranking.list", "ranking.ended_list"], game.Wire.Commands.Where(name => name.StartsWith("ranking.")));
    }

    [Fact]
    public void The_scene_stays_covered_until_its_first_list_is_shown()
    {
        game.Wire.Next("ranking.list", Faults.Silence);
        game.Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Ranking);
        // The scene reaches its loop although no list has come, and two seconds later the fade
        // must still cover it completely.
        game.Until(() => Scenes.FindFirst<SNSBaseManager>() is { m_status: SNSBaseManager.STATUS.LOOP });
        game.Wait(2);
        Assert.Equal(1, game.Root.fadeManager.group.Opacity);
    }

    [Fact]
    public void A_refused_first_list_is_explained_and_the_scene_uncovered()
    {
        game.Wire.Next("ranking.list", Faults.Code(1));
        game.Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Ranking);
        game.Ok();
        game.WaitFor(MySceneManager.Scene.Ranking);
        game.Tap("Footer/Return");
        game.WaitFor(MySceneManager.Scene.Sns);
    }

    [Fact]
    public void A_banner_opens_its_players_on_the_default_filter_and_a_row_opens_a_profile()
    {
        game.GoTo(MySceneManager.Scene.Ranking);
        Choose("RankingBoard");
        // FindIndex gives -1 when no medal is active, so the first three rows have a medal of
        // their own and the fourth has none.
        Assert.Equal([0, 1, 2, -1], Rows.Take(4).Select(row => Array.FindIndex(row.m_rankBackMedal, medal => medal.Active)));
        Choose("FriendTab");
        Choose("Footer/Return");
        Choose("RankingBoard");
        // The friend filter was chosen before the list was closed; reopening must ask with the
        // default "0" again.
        Assert.Equal("0", game.Wire.Last("ranking.rank_list")["disp"]);

        game.Tap(Rows[1].Owner);
        Assert.Equal(Rows[1].m_userId, game.Dialogs.OfType<ProfileDialog>().Single().m_user_id);
    }

    [Fact]
    public void A_late_reply_for_another_list_is_dropped()
    {
        game.GoTo(MySceneManager.Scene.Ranking);
        Choose("RankingBoard");
        game.Wire.Next("ranking.rank_list", Faults.Body("""{"res_code":0,"list":[{"user_id":999}]}"""));
        var view = game.Find<RankingPopup>("UserList");
        // The canned reply answers the friend request, but the tab changes back without a pause,
        // so it arrives for a list no longer shown. User 999 must not appear among the rows.
        view.SelectTab((int)RankingPopup.DISP_TYPE.FRIEND);
        view.SelectTab((int)RankingPopup.DISP_TYPE.ALL);
        game.Wait(1);

        Assert.NotEmpty(Rows);
        Assert.DoesNotContain(Rows, row => row.m_userId == 999);
    }

    void Choose(string path)
    {
        game.Tap(game.All(path)[0]);
        game.Wait(0.6);
    }
}
