/*
 * Checks what the device keeps between runs and which addresses it agrees to open.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void Preferences_outlast_the_run_and_a_damaged_file_counts_as_empty()
    {
        using var world = new World();
        world.Start();
        Device.Preferences.SetString("key", "かぎ");
        Device.Preferences.SetInt("stage", 12);

        world.Start();
        Assert.Equal(("かぎ", 12), (Device.Preferences.GetString("key"), Device.Preferences.GetInt("stage")));
        // The key holds text, so asking for a number gives the default.
        Assert.Equal(-1, Device.Preferences.GetInt("key", -1));

        // JSON cut off in the middle must read as no preferences at all, without an exception.
        File.WriteAllText(world.DeviceFile("../preferences.json"), "{\"stage\":");
        world.Start();
        Assert.Equal(0, Device.Preferences.GetInt("stage"));
    }

    [Fact]
    public void Only_web_and_store_addresses_are_opened()
    {
        using var game = new Headless();
        string[] allowed = ["http://example.test/a?b=c", "https://example.test/", "market://details?id=a.b"];
        string?[] refused = [null, "", "/bin/sh", "file:///bin/sh", "javascript:alert(1)", "market://search?q=a", "--help"];

        // Refused addresses go first, null among them; any that got through would stand before the
        // allowed ones and break the comparison.
        foreach (var url in refused.Concat(allowed))
            Device.OpenUrl(url);

        Assert.Equal(allowed, game.TestDevice.OpenedUrls);
    }
}
