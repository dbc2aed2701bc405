using System.Data.Common;
using Ribbonfall.Game;
using Ribbonfall.LocalServer;

namespace Ribbonfall.Desktop;

/// <summary>Puts the window, the server and the game together.</summary>
static class Launcher
{
    /// <summary>Returns when the player has closed the game.</summary>
    public static void Play(LaunchOptions options)
    {
        var settings = Prepare("read the game's content", () => AppSettings.Load(ContentFolder.App));
        settings.Host = options.Server ?? settings.Host;

        using var window = new GameWindow();
        Prepare($"keep data in {options.DataFolder}", () => Directory.CreateDirectory(options.DeviceFolder));
        using var server = options.Server is null
            ? Prepare("start the local server", () => StartServer(options, settings))
            : null;
        using var host = new DesktopHost(window, options.DeviceFolder, settings, server);
        RuntimeInitializer.InitializeBeforeSceneLoad(settings);
        host.Run();
    }

    static GameServer StartServer(LaunchOptions options, AppSettings settings) => GameServer.Start(new ServerOptions
    {
        DatabasePath = options.DatabasePath,
        ContentFolder = ContentFolder.Served,
        Host = settings.Host,
        Salt = settings.Salt,
        TestStoreKey = settings.TestStoreKey,
        OnFault = fault => Console.Error.WriteLine($"Local server: {fault}"),
    });

    static T Prepare<T>(string purpose, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException)
        {
            throw new StartUpException($"Cannot {purpose}: {failure.Message}");
        }
    }
}
