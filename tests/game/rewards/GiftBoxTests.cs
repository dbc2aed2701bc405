/*
 * Exercises the gift box scene against a world whose presents are put in directly: receiving,
 * history, paging, filtering, failed fetches and the tutorial. Presents are placed first and the
 * scene opened afterwards; the tests then tap through Press, which pauses after each tap, or
 * through game.Tap where a message follows at once. Totals condenses the player's belongings into
 * one tuple, so that a whole state can be compared before and after. Failures are queued on
 * game.Wire ahead of the request they are meant for.
 */
using Scene = Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class GiftBoxTests : IDisposable
{
    const int Diamonds = 0, Item = 10, Garment = 11, Life = 200;

    readonly World world = new();
    readonly GameDriver game;

    public GiftBoxTests() => game = world.StartReadyMade().LogIn();

    List<string> Names => [.. game.All("GiftItem/ItemName").Select(name => name.Get<Label>().Text)];
    string Page => game.TextOf("Page/Text");

    (int Diamonds, int Life, int Items, int Garments) Totals => (
        game.User.haveBillingItem.CurrentValue, game.User.nowAp.CurrentValue,
        game.User.supportItemList.Sum(item => item.num), game.User.avatarItemList.Sum(item => item.num));

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_is_received_reaches_the_player_and_the_history_and_life_that_does_not_fit_stays()
    {
        // Life starts at 4 and the login loads that into the client. One of the two life presents
        // brings it to 5 and the other no longer fits, so of five presents four reach the history
        // and one life stays in the box.
        world.Sql("UPDATE players SET life = 4");
        game.LogIn();
        var before = Totals;
        (int, int, int)[] presents = [(Item, Life, 1), (Item, Life, 1), (Garment, 5, 1), (Item, 100, 2), (Diamonds, 0, 30)];
        foreach (var (kind, id, num) in presents)
            world.PutPresent(kind, id, num);
        game.Tap("GiftBox/Button");
        game.WaitFor(Scene.Gift);

        Press("GiftItem/Button");
        Press("AllReceiveButton");
        Assert.Equal("受け取れないギフトがありました", game.Ok());
        Assert.Equal(["ライフ"], Names);
        Assert.Equal((before.Diamonds + 30, 5, before.Items + 2, before.Garments + 1), Totals);

        Press("HistoryTab");
        Assert.Equal(4, Names.Count);
        Assert.StartsWith("受取日時：", game.TextOf("GiftItem/GetTime"));
        Assert.False(game.Has("GiftItem/Button") || game.Has("AllReceiveButton"));

        var shown = Totals;
        // A new login loads the player again, so equal totals mean that what the client had added
        // up by itself agrees with the stored state.
        game.LogIn();
        Assert.Equal(shown, Totals);
    }

    [Fact]
    public void Life_that_would_be_wasted_is_not_asked_for()
    {
        world.PutPresent(Item, Life, 1);
        game.GoTo(Scene.Gift);

        game.Tap("GiftItem/Button");
        Assert.Equal("ライフが満タンです", game.Ok());
        game.Tap("AllReceiveButton");
        Assert.Equal("受け取れないギフトがありました", game.Ok());
        // Taking one life away rules out the full-life refusal, so the next message can only be
        // due to the unlimited period.
        game.User.ChangeAP(-1);
        game.User.ChangeAPInfinity("2037-01-01 00:00:00");
        game.Tap("GiftItem/Button");
        Assert.Equal("ライフ無制限中です", game.Ok());
        // The refusals above must be decided in the client: no receive command may have gone out.
        Assert.DoesNotContain("present.receive", game.Wire.Commands);
    }

    [Fact]
    public void Emptying_the_last_page_turns_back_and_emptying_the_box_clears_the_badge()
    {
        OpenWithTwoPages();
        Press("NextButton");
        Assert.Equal(("2/2", false), (Page, game.Has("NextButton")));
        // Receive-all takes the single present of page two. The view must then fall back to a page
        // that exists, "1/1" with its 20 rows, instead of staying on an empty second page.
        Press("AllReceiveButton");
        Assert.Equal(("1/1", 20), (Page, Names.Count));
        Press("AllReceiveButton");
        Assert.Equal(("0/0", true), (Page, game.Has("Empty")));

        // The badge is set to 1 by hand, so the 0 below has to be written on the way home and
        // cannot be left over.
        game.User.ChangePresent(1);
        game.Tap("HomeButton");
        Assert.Equal(0, game.User.present.CurrentValue);
    }

    [Fact]
    public void The_filter_counts_once_confirmed_and_also_for_the_history()
    {
        world.PutPresent(Item, 1, 1);
        world.PutPresent(Item, Life, 1);
        world.PutPresent(Garment, 5, 1);
        world.PutPresent(Diamonds, 0, 5);
        game.GoTo(Scene.Gift);

        // The first round picks Life but leaves by Button_0, which must discard the choice. Had it
        // stuck, the second round, confirmed by Button_1, would list the life present as well. The
        // history then has to send the same confirmed filter.
        Press("SortButton", "PanelBase/Life", "PanelBase/Button_0");
        Press("SortButton", "PanelBase/Items", "PanelBase/Diamonds", "PanelBase/Button_1");
        Assert.Equal(["ダイヤ", "レインボー＆エイム"], Names);
        Press("HistoryTab");
        Assert.Equal("1,3", game.Wire.Last("present.received_list")["category"]);
    }

    [Theory]
    [InlineData("present.received_list", "HistoryTab")]
    [InlineData("present.list", "NextButton")]
    [InlineData("present.list", "SortButton", "PanelBase/Life", "PanelBase/Button_1")]
    public void A_failed_fetch_goes_back_to_what_the_rows_show(string command, params string[] presses)
    {
        // The three cases fail a change of tab, of page and of filter. After each one the page
        // text, the rows and the filter label must be those from before the presses.
        OpenWithTwoPages();
        game.Wire.Next(command, Faults.Code(1));
        Press(presses);
        game.Ok();

        Assert.Equal(("1/2", 20, false), (Page, Names.Count, game.Has("Life/Label")));
        // The request shows which state the scene really kept: "p" counts from 0, so "0" belongs
        // to page "1/2", and a null category means that the failed filter was not retained.
        Press("AllReceiveButton");
        var sent = game.Wire.Last("present.receive");
        Assert.Equal(("0", null), (sent["p"], sent["category"]));
    }

    [Fact]
    public void An_error_on_the_first_fetch_is_explained_on_an_uncovered_scene()
    {
        game.Wire.Next("present.list", Faults.Code(1));
        game.GoTo(Scene.Gift);
        Assert.Equal(CommonFunc.Instance.CheckServerErrorCode(1), game.Ok());
        game.Tap("HomeButton");
        game.WaitFor(Scene.Home);
    }

    [Fact]
    public void In_the_tutorial_an_empty_box_says_so_above_the_guide()
    {
        game.User.tutorial_id = 23;
        game.GoTo(Scene.Gift);
        var tutorial = GameManager.Instance.tutorialManager;
        // The guide's text must be complete before the balloon is measured. World Y grows upwards,
        // so a label whose bottom exceeds the balloon's top stands clear above it.
        game.Until(() => tutorial.navi is { m_textCompleted: true });

        var balloon = tutorial.navi!.m_baloon.Transform.WorldRect;
        Assert.True(game.Find("SafeAreaPadding/Empty").Transform.WorldRect.Bottom > balloon.Top);
    }

    void OpenWithTwoPages()
    {
        // One present more than the 20 rows of a page, which gives a second page holding a single
        // row.
        for (var i = 0; i < 21; i++)
            world.PutPresent(Diamonds, 0, 1);
        game.GoTo(Scene.Gift);
    }

    void Press(params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Tap(path);
            game.Wait(0.5);
        }
    }
}
