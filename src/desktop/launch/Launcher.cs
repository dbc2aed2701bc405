using System.Data.Common;
using Ribbonfall.Game;
using Ribbonfall.LocalServer;

namespace Ribbonfall.Desktop;

/// <summary>Puts the window, the server and the game together.</summary>
public static class Launcher
{
    /// <summary>Returns when the player has closed the game.</summary>
    public static void Play(LaunchOptions options)
    {
        using var game = Open(options);
        game.Host.Run();
    }

    /// <summary>The game, ready for its first frame. Disposing it closes the window and stops the server.</summary>
    public static LaunchedGame Open(LaunchOptions options)
    {
        var settings = Prepare("read the game's content", () => AppSettings.Load(ContentFolder.App));
        settings.Host = options.Server ?? settings.Host;

        var game = new LaunchedGame();
        try
        {
            game.Take(Prepare($"keep data in {options.DataFolder}", () => DeviceLock.Take(options)));
            // The server starts while the window opens.
            var starting = options.Server is null ? Task.Run(() => StartServer(options, settings)) : null;
            var window = game.Take(OpenWindow(starting));
            var server = starting is null
                ? null
                : game.Take(Prepare("start the local server", () => starting.GetAwaiter().GetResult()));
            // The game itself could only say that it cannot reach its server.
            Prepare($"open {options.DatabasePath}", () => server?.WaitForDatabase());
            game.Host = game.Take(new DesktopHost(window, options.DeviceFolder, settings, server));
            RuntimeInitializer.InitializeBeforeSceneLoad(settings);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The window. If it cannot open, the server is stopped before the device's lock goes.</summary>
    static GameWindow OpenWindow(Task<GameServer>? starting)
    {
        try
        {
            return new GameWindow();
        }
        catch
        {
            // The window's failure is the one to report.
            try
            {
                starting?.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception)
            {
            }
            throw;
        }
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

    static void Prepare(string purpose, Action step) => Prepare(purpose, () =>
    {
        step();
        return true;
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
