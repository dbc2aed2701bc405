/*
 * Turns the command line into an immutable record and derives from it the paths that the launch
 * uses. Parse starts from the defaults and replaces one property for each name and value. The
 * first bad pair ends it with a StartUpException, which the entry point prints.
 */
namespace Ribbonfall.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">The host of a game server elsewhere; null for the local one.</param>
public sealed record LaunchOptions(string DataFolder, string DeviceName = "default", string? Server = null)
{
    public static string Usage => $"""
        Usage: ./play [--data DIR] [--device NAME] [--server HOST]
          --data DIR      where the local server's world and the devices' files are kept
                          (default: {DefaultDataFolder})
          --device NAME   the device to play on; each has its own account, and all share one world (default: default)
          --server HOST   play on the game server at HOST or HOST:PORT instead of the local one
          --help          show this text
        """;

    public string DatabasePath => Path.Combine(DataFolder, "world.db");
    /// <summary>
    /// With DataFolder "/d" and the default name this is "/d/devices/default". DeviceLock creates
    /// it, missing parents included.
    /// </summary>
    public string DeviceFolder => Path.Combine(DataFolder, "devices", DeviceName);

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ribbonfall");

    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions(DefaultDataFolder);
        // "--data d --device" becomes ["--data", "d"] and ["--device"]; ValueOf rejects the short
        // last pair. When an option is repeated, the last one wins.
        foreach (var pair in arguments.Chunk(2))
        {
            options = pair[0] switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(pair)) },
                "--device" => options with { DeviceName = AsDeviceName(ValueOf(pair)) },
                "--server" => options with { Server = AsHost(ValueOf(pair)) },
                var unknown => throw Mistake($"Unknown argument \"{unknown}\"."),
            };
        }
        return options;
    }

    /// <summary>
    /// A value that starts with "--" counts as missing, so "--data --device x" reports that --data
    /// needs a value instead of using a folder named "--device".
    /// </summary>
    static string ValueOf(string[] pair) =>
        pair is [_, { Length: > 0 } value and not ['-', '-', ..]] ? value : throw Mistake($"{pair[0]} needs a value.");

    /// <summary>
    /// The name becomes one folder under "devices", so it must not be a path that leads elsewhere.
    /// </summary>
    static string AsDeviceName(string name) =>
        Folder.IsFileName(name) ? name : throw Mistake($"--device needs a plain file name, such as \"second\", not \"{name}\".");

    // The mistake does not repeat the value, which may be an address with a password in it.
    static string AsHost(string host) =>
        host.IndexOfAny(['/', '\\', '@', '?', '#', ' ']) < 0 && Uri.TryCreate($"https://{host}/", UriKind.Absolute, out _)
            ? host
            : throw Mistake("--server needs a host, such as \"game.example.com\" or \"game.example.com:8443\".");

    /// <summary>
    /// Exit code 2 tells a mistyped command line from the other start-up failures, which default to
    /// 1.
    /// </summary>
    static StartUpException Mistake(string what) => new($"{what} See --help.", exitCode: 2);
}
