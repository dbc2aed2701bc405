/*
 * Checks how the download manager keeps the device's stored bundles in step with the served
 * catalog, and how a single bundle download ends. The base class serves bundles 1 and 2 and logs
 * in without fetching them, so the tests start from an empty store and begin downloads through a
 * picture request, a direct run or the offer dialog. Results are read from the store, the
 * in-memory catalog and the recorded requests.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game.Tests;

public sealed class CatalogTests : BundleWorld
{
    [Fact]
    public void An_edited_bundle_alone_is_replaced_also_when_it_is_open_and_strays_are_deleted()
    {
        Assert.Equal([10, 20], [Await(Ask("1:icon")), Await(Ask("2:icon"))]);
        DeviceFiles.Bundles.WriteText("stray", "");
        Serve(1, width: 100);

        Assert.True(game.Synchronise());

        // The login only deletes the outdated file; bundle 1 is fetched again when the next
        // picture asks for it.
        Assert.Equal([Second], StoredBundles);
        Assert.Equal(100, Await(Ask("1:icon")));
    }

    [Fact]
    public void A_partial_catalog_is_merged_by_id()
    {
        Await(Ask("1:icon"));
        var version = DataManager.m_app_data[0].version;
        // The version stays as it was and just the folder changes, so bundle 1 still counts as
        // stored. The entry without an id is kept as id 0 with size 0, and is listed as unsaved
        // beside bundle 2.
        var changed = $$"""[{"id":1,"path":"new/{{First}}","version":{{version}},"size":9},{"path":"x"}]""";
        game.Wire.Next("data.get_app_data", Faults.Edited(reply => reply["datas"] = JsonNode.Parse(changed)));

        Downloads.SetAppDataRequest("1");
        game.Until(() => !Downloads.isDownload);

        Assert.Equal([(0, 0), (1, 9), (2, 1)], DataManager.m_app_data.Select(entry => (entry.id, entry.size)));
        Assert.Equal("0,2", Downloads.GetUnsavedParamID());
    }

    [Fact]
    public void The_size_of_what_is_missing_takes_the_largest_unit()
    {
        // The two sizes add up to the listed total in KB: 1536 / 1024 gives 1.5MB, and 1048576 /
        // 1024 / 1024 gives 1.0GB.
        foreach (var (kilobytes, text) in new[] { (1023, "約1023.0KB"), (1536, "約1.5MB"), (1048576, "約1.0GB") })
        {
            (DataManager.m_app_data[0].size, DataManager.m_app_data[1].size) = (kilobytes - 1, 1);
            Assert.Equal((false, text), (Downloads.CheckAppDataComparison(out var size), size));
        }
    }

    [Fact]
    public void A_download_stays_in_its_folder_and_reports_every_failure()
    {
        bool Download(string path)
        {
            bool? outcome = null;
            game.Wire.Next(Path.GetFileName(path), Faults.Body("bytes"));
            Downloads.Run(game.Root.apiRequestManager.DownloadAssetBundle(path, written => outcome = written));
            game.Until(() => outcome is not null);
            return outcome!.Value;
        }

        Assert.All(["", "a/", "..", "a/..", "..\\uuid1"], path => Assert.False(Download(path)));
        Assert.Empty(game.Wire.Downloads);

        // A directory already holds the target name, so the file cannot be written.
        Directory.CreateDirectory(world.DeviceFile("abundle/blocked"));
        Assert.False(Download("blocked"));
        Assert.True(Download("../uuid1"));
        Assert.True(Download("a/b.zip"));
        // The address keeps the folder, while the store keeps the bare file name.
        Assert.Equal("/app_dl/abundle/and/a/b.zip", game.Wire.Last("b.zip").Address.AbsolutePath);
        Assert.Equal(["b.zip", "uuid1"], StoredBundles);
        Assert.True(game.Synchronise());
    }

    [Fact]
    public void A_download_that_brings_nothing_for_a_minute_fails()
    {
        bool? outcome = null;
        game.Wire.Next("stalled.zip", Faults.Silence);
        Downloads.Run(game.Root.apiRequestManager.DownloadAssetBundle("stalled.zip", written => outcome = written));
        game.Wait(59);
        Assert.Null(outcome);
        game.Wait(2);
        Assert.False(outcome);
        Assert.DoesNotContain("stalled.zip", StoredBundles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_and_a_silent_run_do_not_disturb_each_other(bool accepted)
    {
        game.GoTo(MySceneManager.Scene.Home);
        var picture = Ask("2:icon");

        // Bundle 2 is still on its way when the offer is raised, so the offer counts both bundles,
        // yet accepting it fetches just bundle 1.
        Downloads.DownloadAppData();
        Downloads.ResetRequestData();

        Assert.Equal(20, Await(picture));
        Assert.Equal([Second], game.Wire.Downloads);
        Assert.EndsWith("\n\n約2.0KB", accepted ? game.Yes() : game.No());
        if (accepted)
            Assert.Equal("ダウンロードが終了しました", game.Ok());
        Assert.False(Downloads.isDownloadData);
        Assert.Equal(accepted ? [Second, First] : [Second], game.Wire.Downloads);
    }
}
