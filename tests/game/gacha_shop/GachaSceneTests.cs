/*
 * Drives the gacha scene by taps, from the banner list through prize page and rate dialog to the
 * pull, and checks what the screen, the page's outfit list and the recorded requests show. The
 * base class has logged in and reached the scene with 1200 diamonds before a test body runs. Tests
 * that pull or read rates first call OpenSnowGacha, because the prize list and pull buttons belong
 * to an opened gacha. Replies prepared through game.Wire must be set before the action that sends
 * the request.
 */
namespace Ribbonfall.Game.Tests;

public sealed class GachaSceneTests : OnTheGachaScene
{
    [Fact]
    public void Tabs_narrow_the_list_whose_shades_show_where_there_is_more()
    {
        (float, float) Shades()
        {
            // The pause lets the shades finish fading, so that the opacities compare as exact 0 or
            // 1.
            game.Wait(0.3);
            var list = game.Find("Gacha/SafeAreaPadding/Scroll View");
            return (list.Find<Group>("top").Opacity, list.Find<Group>("bottom").Opacity);
        }

        Assert.Equal((0, 1), Shades());
        // The default position is (0, 0), the bottom of the list: the top shade is now out and the
        // bottom one gone.
        game.Find<ScrollView>("Gacha/SafeAreaPadding/Scroll View").NormalizedPosition = default;
        Assert.Equal((1, 0), Shades());

        game.Tap("Tab_1");
        // This tab holds two banners, which fit without scrolling, so neither shade shows.
        Assert.Equal((0, 0), Shades());
        Assert.Equal(["", ""], Texts("GachaBanner/Ed_dttm"));
        game.Tap("Tab_2");
        Assert.Equal("2037/12/31 23:59まで", game.TextOf("GachaBanner/Ed_dttm"));
        Manager.SetCategory(99);
        Assert.Equal("表示できる商品はありません", game.TextOf("Scroll View/Text"));

        game.Tap("BottomUI/HomeButton");
        game.WaitFor(MySceneManager.Scene.Home);
    }

    [Fact]
    public void Prizes_are_tried_on_under_the_outfit_rules_and_nothing_is_kept()
    {
        game.Tap(game.All("GachaBanner")[0]);
        game.Wait(0.5);
        var (page, reset) = (game.Find<GachaDetail>("GachaDetail"), game.Find<Button>("Buttons/Reset"));
        Assert.False(reset.Interactable);

        game.Tap(game.All("PrizeItem")[0]);
        // Set against the outfit that Reset brings back below, 203 has come in and 41 and 51 have
        // had to go.
        Assert.Equal([1, 11, 81, 91, 203], page.m_avatarItemIDList);
        game.Tap(game.All("PrizeItem")[1]);
        Assert.Same(game.All("PrizeItem")[1], Assert.Single(game.All("PrizeItem"), row => row.Get<PrizeItem>().isSelect));
        game.Tap("Castooff");
        Assert.Equal([1, 11], page.m_avatarItemIDList);
        game.Tap("Buttons/Reset");
        Assert.Equal([1, 11, 41, 51, 81, 91], page.m_avatarItemIDList);

        game.Tap("TopUI/HomeButton");
        Assert.Empty(game.All("PrizeItem"));
        // Leaving by the home button must not send the outfit that was tried on.
        Assert.DoesNotContain("avatar.change", game.Wire.Commands);
    }

    [Fact]
    public void The_rates_are_grouped_by_stars_and_fetched_once_for_each_prize_list()
    {
        void ReadRates()
        {
            game.Tap("RateButton");
            game.Until(() => game.Has("GachaRateDialog"));
            var stars = game.All("StarObject").Select(line => line.Children.Count(star => star.Active));
            Assert.Equal([5, 4, 3, 2, 1], stars);
            // Decimal keeps the sum exact, so the printed rates must come to 100 with no rounding
            // left over.
            Assert.Equal(100, Texts("Percent").Sum(text => decimal.Parse(text.TrimEnd('％'))));
            game.Tap("GachaRateDialog/Button");
        }

        OpenSnowGacha();
        game.Tap("GachaPrizeButton");
        Assert.Equal($"全15種類中　{game.All("GetIcon").Count}種類獲得！", game.TextOf("TopUI/Image/Text"));
        Assert.Equal("雪の結晶のドレス", Texts("LineupObject/Text")[0]);
        ReadRates();
        ReadRates();
        game.Tap("TopUI/Button");
        game.Tap("GachaPrizeButton");
        ReadRates();
        // Three readings cost two requests: the second reuses the first's rates, and reopening the
        // prize list fetches them anew.
        Assert.Equal(2, game.Wire.Commands.Count(command => command == "gacha.get_rate"));
    }

    [Fact]
    public void The_exact_price_pulls_and_one_less_opens_the_shop()
    {
        OpenSnowGacha();
        // ChangeBillingItem takes a difference: 99 - 1200 = -1101 leaves 99, one short of the
        // price of 100.
        game.User.ChangeBillingItem(99 - Diamonds);
        Pull();
        game.Tap("PanelBase/CloseButton");
        Assert.DoesNotContain("gacha.exec", game.Wire.Commands);

        game.User.ChangeBillingItem(1);
        Pull();
        game.Until(() => game.Has("GachaAnimationDialog"));
        Assert.Equal(0, Diamonds);
    }

    [Fact]
    public void Unusable_replies_show_a_message_and_leave_the_scene_usable()
    {
        void Fails(string command, string keys, Action send)
        {
            // The code reports success, so the request gets past the error check and fails on the
            // malformed keys spliced in after it.
            game.Wire.Next(command, Faults.Body($$"""{"res_code": 0, {{keys}}}"""));
            send();
            game.Ok();
            game.Wait(1);
            Assert.True(game.IsShowing(MySceneManager.Scene.Gacha));
        }

        var banners = game.All("GachaBanner").Count;
        Fails("gacha.list", "\"list\": [1]", Manager.GetGachaList);
        Assert.Equal(banners, game.All("GachaBanner").Count);
        Fails("gacha.get_detail", "\"gacha\": []", () => game.Tap("GachaBanner"));
        Fails("gacha.get_detail", """ "gacha": [{"id": "x"}] """, () => game.Tap("GachaBanner"));

        OpenSnowGacha();
        Fails("gacha.get_rate", """ "prizes": {"1": {}} """, Manager.GetGachaGetRate);
        Fails("gacha.exec", "\"prizes\": []", () => Pull());
        // The pull with the unreadable prizes has still cost its 100 diamonds, and no show has
        // started.
        Assert.Equal((1100, false), (Diamonds, game.Has("GachaAnimationDialog")));

        game.Wire.Next("gacha.exec", Faults.Code(30));
        Pull();
        // The tuple is built left to right, so the balance is read after the message is closed.
        // The refusal takes nothing.
        Assert.Equal(("ダイヤが足りません。", 1100), (game.Ok(), Diamonds));
        Pull();
        game.Until(() => game.Has("GachaAnimationDialog"));
    }
}
