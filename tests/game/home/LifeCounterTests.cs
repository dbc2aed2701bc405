/*
 * Checks the life counter on the home screen, which works out points and remaining time from a
 * start time and the server's clock, one point an hour up to the maximum. Tests move time by
 * setting that clock or by pausing the game, then step or revisit Home and read the label texts or
 * the stored value. Others restart the world to compare with the server, or open the recovery
 * dialog through the plus button.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class LifeCounterTests : IDisposable
{
    readonly World world = new();
    GameDriver game;

    public LifeCounterTests() => game = world.StartReadyMade().LogIn();

    (string, string) Shown => (game.TextOf("Life/Num"), game.TextOf("Life/Time"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_texts_follow_the_servers_clock()
    {
        (int Life, string Start, string UnlimitedEnd, string Now, (string, string) Texts)[] cases =
        [
            (5, CommonFunc.UnsetDate, CommonFunc.UnsetDate, "10:00:00", ("フル", "MAX")),
            (3, "2027-04-10 10:00:00", "", "12:30:00", ("フル", "MAX")),
            (1, "2027-04-10 10:00:00", "", "10:00:00", ("1", "60:01")),
            (1, "2027-04-10 10:00:00", "", "10:59:59.5", ("1", "00:01")),
            (1, "2027-04-10 10:00:00", "", "11:00:00.4", ("2", "60:00")),
            (1, "2027-04-10 10:00:00", "2027-04-10 10:10:00", "10:30:00", ("1", "30:01")),
            (1, "2027-04-10 10:00:00", "2027-04-11 16:30:00", "10:30:00", ("∞", "06:00:00")),
        ];
        // The time shown is the whole seconds left plus one. With half a second to go it reads
        // 00:01, and at 11:00:00.4 a point has been added and 59:59.6 is left, which reads 60:00.
        // Three points after two and a half hours make five, which is full. An unlimited end
        // already past changes nothing, while one still ahead hides the count behind ∞.
        foreach (var (life, start, unlimitedEnd, now, texts) in cases)
        {
            game.Root.SetServerDtm(new DateTime(2027, 4, 10) + TimeSpan.Parse(now));
            game.User.ChangeAP(life, start);
            game.User.ChangeAPInfinity(unlimitedEnd);
            // The labels are brought up to date by a frame, not by the calls above.
            game.Step();
            Assert.Equal(texts, Shown);
        }
    }

    [Fact]
    public void A_point_is_credited_once_however_often_home_is_visited_and_the_server_agrees()
    {
        for (var i = 0; i < 4; i++)
        {
            ApiRequestManager.Instance.Request(
                "puzzle.start", new() { ["stage_id"] = "1" }, result => game.User.SetUserData(result.Json), sslflag: false);
            // Each start costs one point, so the life falls from 5 to 1. Waiting for it keeps the
            // requests in order.
            game.Until(() => game.User.nowAp.CurrentValue == 4 - i);
        }
        game.PauseFor(TimeSpan.FromMinutes(50));
        // The pauses of 50 and 20 minutes make 70 together, enough for one point. A login that
        // restarted the hour would lose it, and visits that counted it again would show more than
        // 2.
        game.LogIn().PauseFor(TimeSpan.FromMinutes(20));
        for (var visit = 0; visit < 3; visit++)
            game.GoTo(Home);
        var (life, start) = (game.TextOf("Life/Num"), game.User.ap_update_dttm.CurrentValue);
        Assert.Equal("2", life);

        game = world.Start().LogIn();
        Assert.Equal((life, start), (game.TextOf("Life/Num"), game.User.ap_update_dttm.CurrentValue));
    }

    [Fact]
    public void The_hidden_counter_credits_nothing_to_the_next_account()
    {
        game.User.ChangeAP(4, "2027-04-10 11:59:00");
        game.GoTo(Title);
        DataManager.SwitchPlayer(game.User.userID + 1);
        // The new account gets room for five points, so a counter still running on the old start
        // time would show up here.
        game.User.ChangeMaxAP(5);
        game.PauseFor(TimeSpan.FromHours(1));
        game.Step();
        Assert.Equal(0, game.User.nowAp.CurrentValue);
    }

    [Fact]
    public void The_recovery_dialog_lists_life_items_only_and_yes_uses_nothing()
    {
        game.User.ChangeSupportItem(9999, 1);
        game.Tap("Life/Plus");
        game.Wait(2);
        var rows = game.All("ItemObj");
        // Item 9999 is owned but does not restore life, so it must not be listed.
        Assert.Equal([200], rows.Select(row => row.Get<StaminaRecoveryItem>().itemModel.support_item_id));
        var item = rows[0].Get<StaminaRecoveryItem>().itemModel;
        game.Tap(rows[0]);
        Assert.Equal("アイテムが不足しています", game.Ok());

        // Changes the very model the row holds, so the next tap finds two items and asks instead
        // of refusing.
        item.num = 2;
        game.Wire.Forget();
        game.Wait(0.5);
        game.Tap(rows[0]);
        Assert.Equal("アイテムを使用しますか？\nライフ", game.Yes());
        game.Wait(0.5);
        Assert.Equal(2, item.num);
        Assert.Empty(game.Wire.Commands);
    }

    [Fact]
    public void The_life_dialog_is_as_tall_as_its_rows_and_shows_them_whole()
    {
        game.Tap("Life/Plus");
        game.Wait(1);
        var list = game.Find("StaminaRecoveryDialog/PanelBase/Scroll View").Transform.WorldRect;
        var row = game.Find("Scroll View/Viewport/Content/ItemObj/ItemBase").Transform.WorldRect;
        var text = game.Find<Label>("StaminaRecoveryDialog/PanelBase/Text");
        // Heights grow upwards, so a row whose lower edge lies between the list's bottom and top
        // is not cut off.
        Assert.InRange(row.Bottom, list.Bottom, list.Top);
        Assert.InRange(list.Height, row.Height, 2 * row.Height);
        // Equal sizes mean that the text fits its box without being shrunk.
        Assert.Equal(text.FontSize, text.FittedFontSize);
    }
}
