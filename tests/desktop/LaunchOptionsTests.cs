/*
 * Checks the paths and server that LaunchOptions.Parse derives from arguments, and that bad
 * arguments end in a StartUpException which says what is wrong.
 */
namespace Ribbonfall.Desktop.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void DevicesShareAWorldAndKeepTheirOwnFiles()
    {
        var first = LaunchOptions.Parse(["--data", "saves"]);
        var second = LaunchOptions.Parse(["--device", "ふたりめ", "--server", "game.example.com:8443", "--data", "saves"]);

        Assert.Equal(Path.GetFullPath("saves/world.db"), first.DatabasePath);
        // The database path depends on the data folder alone, while the device's name picks a
        // folder below it.
        Assert.Equal(first.DatabasePath, second.DatabasePath);
        Assert.Equal(Path.GetFullPath("saves/devices/ふたりめ"), second.DeviceFolder);
        Assert.Equal((null, "game.example.com:8443"), (first.Server, second.Server));
    }

    /// <summary>
    /// Each row holds a piece of the message, then the arguments. An empty value, or another option
    /// in its place, counts as missing. A device name may not lead to another folder, and a server
    /// takes no scheme, user or port that is not a number.
    /// </summary>
    [Theory]
    [InlineData("Unknown argument \"--fast\"", "--fast")]
    [InlineData("--data needs a value", "--data")]
    [InlineData("--data needs a value", "--data", "")]
    [InlineData("--data needs a value", "--data", "--device", "second")]
    [InlineData("plain file name", "--device", "..")]
    [InlineData("plain file name", "--device", "../other")]
    [InlineData("needs a host", "--server", "https://game.example.com")]
    [InlineData("needs a host", "--server", "me@game.example.com")]
    [InlineData("needs a host", "--server", "game.example.com:port")]
    public void AMistakeIsExplained(string explanation, params string[] arguments) =>
        Assert.Contains(explanation, Assert.Throws<StartUpException>(() => LaunchOptions.Parse(arguments)).Message);
}
