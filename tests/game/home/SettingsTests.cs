/*
 * Works the settings by taps and drags and checks what reaches the sound manager, the wire, the
 * download manager and the browser. OpenSettings logs in, opens the menu and then forgets the
 * commands sent so far, so a test can compare the whole list with what the settings alone caused.
 * Flip makes one visit to the push categories. To restart, a test starts a second game on the same
 * World.
 */
namespace Ribbonfall.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    const string Get = "user.get_notification", Set = "user.set_notification";

    readonly World world = new();
    /// <summary>
    /// Not readonly, because a restart puts the second game here and Flip works on whichever is
    /// current.
    /// </summary>
    GameDriver game;

    public SettingsTests() => game = OpenSettings(world.StartReadyMade());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_volume_is_set_alone_and_survives_a_restart()
    {
        // Both sliders start in the middle and go to opposite ends, so a volume that spilled over
        // into the other would show.
        foreach (var (menu, pixels) in new[] { ("BGM", 400), ("SE", -400) })
        {
            game.Tap($"ConfigButton/{menu}");
            game.Wait(0.5);
            Assert.Equal(0.5f, game.Find<Slider>("PanelBase/Slider").Value);
            var knob = game.Find("HandleArea/Handle").Transform.WorldRect.Center;
            game.Drag(knob, knob + new Vector2(pixels, 0));
            game.Tap("SoundConfiguDialog/PanelBase/Button");
        }
        world.Start().Step(2);
        Assert.Equal((1f, 0f), (SoundManager.Instance.volume.BGM, SoundManager.Instance.volume.SE));
    }

    [Fact]
    public void Push_categories_are_fetched_once_sent_when_changed_and_survive_a_restart()
    {
        // Flip answers with the state before its taps, so each call checks what the last one left.
        // The third finds 1 and 100 off, turns 1 on again and 3 off, which sends "3,100". The
        // first visit changes nothing and sends no Set.
        Assert.Empty(Flip());
        Assert.Empty(Flip(100, 1));
        Assert.Equal([1, 100], Flip(1, 3));
        Assert.Equal([Get, Set, Set], game.Wire.Commands);
        Assert.Equal("3,100", game.Wire.Last(Set)["types"]);

        game = OpenSettings(world.Start());
        Assert.Equal([3, 100], Flip(3, 100));
        Assert.Equal("", game.Wire.Last(Set)["types"]);
    }

    [Fact]
    public void A_refused_fetch_is_repeated_and_a_refused_choice_is_forgotten()
    {
        // The refused fetch leaves no rows, and the next visit has to ask again, hence two Gets.
        // The refused Set must leave category 2 on for the last Flip.
        game.Wire.Next(Get, Faults.Code(1));
        game.Tap("ConfigButton/Notification");
        game.Ok();
        Assert.False(game.Has("NotificationItem"));
        game.Tap("NotificationConfigDialog/Button");

        game.Wire.Next(Set, Faults.Code(1));
        Flip(2);
        game.Ok();
        Assert.Empty(Flip());
        Assert.Equal([Get, Get, Set], game.Wire.Commands);
    }

    [Fact]
    public void The_bulk_download_can_be_declined_and_then_fetches_everything()
    {
        game.Tap("AllDataButton");
        Assert.StartsWith("データを一括ダウンロードします\n　ダウンロードを開始しますか？\n\n約", game.No());
        Assert.Empty(game.Root.dataDownloadManager.requestDataList);

        game.Tap("AllDataButton");
        game.Yes();
        game.Ok();
        // Asking again is what proves the download complete: nothing may be left to fetch.
        game.Tap("AllDataButton");
        Assert.Equal("データは全て最新です", game.Ok());
    }

    [Fact]
    public void The_pages_open_in_the_browser()
    {
        foreach (var button in new[] { "HelpButton", "PrivacyButton", "ServiceButton" })
            game.Tap(button);
        Assert.Equal(["help", "privacy_policy", "user_agreement"],
            game.TestDevice.OpenedUrls.Select(Path.GetFileNameWithoutExtension));
    }

    static GameDriver OpenSettings(GameDriver game)
    {
        game.LogIn().Tap("TopMenu/Button");
        game.Wait(0.5);
        game.Wire.Forget();
        return game;
    }

    /// <summary>Opens the categories, taps those rows and closes them again. Answers with what was off at first.</summary>
    List<int> Flip(params int[] categories)
    {
        game.Tap("ConfigButton/Notification");
        game.Wait(1);
        var rows = game.All("NotificationItem").ConvertAll(row => row.Get<NotificationItem>());
        // Read into a list before the taps below change the toggles.
        List<int> off = [.. rows.Where(row => !row.GetToggleActive()).Select(row => row.id)];
        foreach (var category in categories)
            game.Tap(rows.Single(row => row.id == category).Owner);
        game.Tap("NotificationConfigDialog/Button");
        game.Wait(1);
        return off;
    }
}
