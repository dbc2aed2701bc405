/*
 * Plays the daily login bonus from the roulette through the reward panel to the stamp sheets,
 * moving the world's clock instead of waiting for real days. A login after a day's change opens
 * the roulette; Spin starts and stops it, CloseReward leaves the panel, and only then can
 * OpenSheets reach the button on the home scene. Wheel builds a canned reply for prizes that the
 * tests need to fix themselves.
 */
namespace Ribbonfall.Game.Tests;

public sealed class LoginBonusTests : IDisposable
{
    const string Receive = "login_bonus.receive", SheetButton = "LoginBonus/Image";

    readonly World world = new();
    readonly GameDriver game;

    public LoginBonusTests() => game = world.StartReadyMade().LogIn();

    /// <summary>The cells with a stamp, counted from 1; the eighth is the consecutive sheet's.</summary>
    IEnumerable<int> Stamped =>
        game.All("Stamp").Index().Where(stamp => stamp.Item.Get<Group>().Opacity == 1).Select(stamp => stamp.Index + 1);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Over_eight_days_with_one_missed_the_wheel_lands_on_the_prize_and_the_sheets_are_stamped()
    {
        var wheels = new HashSet<int>();
        (int Later, int Total, int Run)[] days = [(1, 2, 2), (1, 3, 3), (2, 4, 1), (1, 5, 2), (1, 6, 3), (1, 7, 4), (1, 1, 5)];
        // Total counts the stamps on the sheet, Run the days without a gap. The login two days
        // later still raises Total from 3 to 4 but puts Run back to 1; on the last day Total
        // starts over at 1 after 7 while Run goes on to 5.
        foreach (var (later, total, run) in days)
        {
            var roulette = Assert.IsType<LoginRouletteDialog>(Assert.Single(game.LogInAfter(later).Dialogs)).prize;
            var won = roulette.prizeModelList.Single(prize => prize.id == roulette.prize_id);
            wheels.Add(roulette.prizeModelList.Count);
            // The stop comes at a different moment each day, 8 frames for a total of 2 and 28 for
            // 7, so the landing cannot depend on when the button is pressed.
            Spin(stopAfterFrames: total * 4);

            // The icon with the greatest Y is the one at the top of the wheel; it must be the
            // prize the server chose and stand under the pointer within 8 units.
            var top = game.Find("Roulette").AllInTree<ItemIconImage>().MaxBy(icon => icon.Transform.Position.Y)!;
            Assert.Equal((won.item_kind, won.item_id, won.item_num), ((int)top.kind, top.m_itemID, top.m_itemCount));
            Assert.Equal(game.Find("Pointer").Transform.Position.X, top.Transform.Position.X, tolerance: 8);
            Assert.Equal(RewardNames.Of(won.item_kind, won.item_id), game.TextOf("Name/Text"));
            CloseReward();

            OpenSheets();
            // On opening, the sheet still lacks today's stamp, which appears within 1.2 seconds.
            // With a total of 4 the cells are 1 to 3 first and then 1 to 4.
            Assert.Equal(Enumerable.Range(1, total - 1), Stamped);
            game.Wait(1.2);
            Assert.Equal(Enumerable.Range(1, total), Stamped);
            Assert.Equal(run, DataManager.gameData.GetLoginBonusStep(LoginBonusDataModel.ContinuousSheet));
            game.Tap("PanelBase/Button_0");
        }
        Assert.Equal([6, 8], wheels.Order());
    }

    [Fact]
    public void The_seventh_day_in_a_row_has_its_own_stamp_and_the_button_then_counts_down_to_midnight()
    {
        world.Sql("UPDATE login_bonuses SET step = 6");
        // At 23:00 the login one day later is also at 23:00, which leaves just under an hour:
        // hence "00:59:".
        world.Clock.Now = world.Clock.Now.Date.AddHours(23);
        game.LogInAfter(days: 1).DismissRoulette();
        Assert.Equal("受け取る", game.TextOf("TextBase/Text"));
        OpenSheets();
        game.Wait(1.2);
        // Seven stamps of the sheet and the one of the consecutive sheet make 8.
        Assert.Equal((8, 1), (Stamped.Count(), game.User.present.CurrentValue));

        game.Tap("PanelBase/Button_0");
        // Emptying the record first lets the check below prove that this tap sends nothing.
        game.Wire.Forget();
        game.Tap(SheetButton);
        Assert.StartsWith("00:59:", game.TextOf("TextBase/Text"));
        Assert.Empty(game.Wire.Commands);
    }

    [Fact]
    public void A_prize_is_named_by_its_kind_and_the_panel_closes_without_its_effect()
    {
        game.Wire.Next(Receive, Wheel("""{"id":1,"item_kind":11,"item_id":1,"item_num":1}"""));
        game.LogInAfter(days: 1);
        Spin();
        Assert.Equal(DataManager.m_app_avatarItem.Single(row => row.id == 1).name, game.TextOf("Name/Text"));
        Assert.Equal(1, game.User.present.CurrentValue);
        // The effect is removed ahead of the panel, whose closing must cope with finding none.
        game.Root.effectManager.GetObject()!.Destroy();
        CloseReward();
    }

    [Fact]
    public void A_roulette_without_prizes_is_skipped()
    {
        game.Wire.Next(Receive, Wheel(""));
        Assert.Empty(game.LogInAfter(days: 1).Dialogs);
    }

    /// <summary>
    /// With three dollar signs only triple braces interpolate, so the braces of the JSON can stand
    /// as they are.
    /// </summary>
    static Fault Wheel(string prizes) =>
        Faults.Body($$$"""{"res_code":0,"login_bonuses":[{"id":1,"gacha":{"prize_id":1,"prizes":[{{{prizes}}}]}}]}""");

    void Spin(int stopAfterFrames = 0)
    {
        game.Tap("PanelBase/Button_0");
        game.Until(() => game.Has("PanelBase/Button_1"));
        game.Step(stopAfterFrames);
        game.Tap("PanelBase/Button_1");
        // The reward panel lies on top of the roulette, so it is the second of two dialogs.
        game.Until(() => game.Dialogs is [_, LoginRewardDialog]);
    }

    void CloseReward()
    {
        game.Tap("LoginRewardDialog/Button");
        game.Wait(0.5);
        Assert.Empty(game.Dialogs);
        Assert.False(game.Root.effectManager.GetObject().Exists());
    }

    void OpenSheets()
    {
        game.Tap(SheetButton);
        game.Until(() => game.Has("Stamp"));
    }
}
