/*
 * Runs the bundle downloader against queued faults, a saved position and empty lists. Begin clears
 * the wire's record, tells DataDownloadManager which ids are wanted and starts the run; the tests
 * then watch isDownloadData, the messages and the downloads recorded. The position of a run is
 * kept in the device preference "downloadCnt", which some tests set beforehand.
 */
using R3;

namespace Ribbonfall.Game.Tests;

public sealed class DownloadTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;
    readonly List<AppDownloadData> bundles;

    public DownloadTests()
    {
        game = world.StartReadyMade();
        // The real Download template is fetched before the scenes are blanked and registered again
        // after the login, so this one scene works while the others stay blank.
        var download = Template.Load("Scenes/Download");
        game.WithBlankScenes().LogIn();
        Template.Register("Scenes/Download", download.Build);
        // Needs the finished login, which fills m_app_data; four entries make each bundle worth 25
        // percent.
        bundles = DataManager.m_app_data.GetRange(0, 4);
    }

    DataDownloadManager Downloads => game.Root.dataDownloadManager;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_run_that_failed_half_way_is_followed_by_exactly_what_is_missing()
    {
        // The second of four fails, so one is done and the screen stops at 25.00％. The next run
        // must fetch just the other three and set the saved position back to 0.
        game.Wire.Next(bundles[1].FileName!, Faults.Dropped);
        Begin(bundles, withMessage: true);
        game.Until(() => game.Message is not null);
        Assert.Equal("25.00％", game.TextOf("Percent"));
        Assert.Equal("ダウンロードに失敗しました", game.Ok());
        Assert.False(Downloads.isDownloadData);

        Begin(bundles, withMessage: true);
        Assert.Equal("ダウンロードが終了しました", game.Ok());
        Assert.Equal(bundles.Skip(1).Select(entry => entry.FileName), game.Wire.Downloads);
        Assert.Equal(0, Device.Preferences.GetInt("downloadCnt"));
        Assert.False(Downloads.isDownloadData || game.Has("Download"));
    }

    [Fact]
    public void A_silent_run_is_never_seen_and_ignores_a_position_beyond_its_list()
    {
        // Position 3 lies beyond a list of one, yet the bundle must still be downloaded.
        Device.Preferences.SetInt("downloadCnt", 3);
        Begin([bundles[0]], withMessage: false);
        game.Until(() =>
        {
            // Checked on each poll until the run ends, so even a brief appearance would fail. A
            // moment without a screen passes.
            Assert.All(game.All("Download/BackGround"), screen => Assert.Equal(0, screen.Get<Group>().Opacity));
            return !Downloads.isDownloadData;
        });

        Assert.True(Downloads.IsDataFileExists(bundles[0].id));
        Assert.Null(game.Message);
    }

    [Fact]
    public void A_screen_opened_for_nothing_ends_the_run_at_once()
    {
        var ends = 0;
        using var _ = Downloads.OnDownloadComplete.Subscribe(_ => ends++);
        Device.Preferences.SetInt("downloadCnt", 2);
        Begin([], withMessage: true);
        // Sets the state of a running download by hand and opens the screen with nothing to fetch.
        // Together with the empty run before it, this makes two completions.
        Downloads.isDownloadData = true;
        game.Root.sceneManager.LoadSceneAdditive(MySceneManager.Scene.Download);
        game.Wait(0.5);

        Assert.Equal((2, false, false), (ends, Downloads.isDownloadData, game.Has("Download")));
        Assert.Empty(game.Wire.Downloads);
        Assert.Null(game.Message);
    }

    void Begin(List<AppDownloadData> wanted, bool withMessage)
    {
        // Forgets earlier requests, so Wire.Downloads covers only the run started here.
        game.Wire.Forget();
        Downloads.SetRequestAppData(wanted.Select(entry => entry.id));
        Downloads.AppDataDownloadStart(withMessage);
    }
}
