using System.Collections.Concurrent;
using Ribbonfall.LocalServer;

namespace Ribbonfall.Driver;

/// <summary>A local server and the devices that play on it. One device runs at a time; its files outlast its runs.</summary>
public sealed partial class World : IDisposable
{
    readonly ScratchFolder scratch = new();
    readonly ConcurrentQueue<Exception> serverFaults = [];
    readonly string served;
    readonly int seed;
    GameDriver? running;

    /// <param name="editableContent">
    /// Serves a copy of the content, which a test may change through <see cref="ServedFile"/>.
    /// </param>
    /// <param name="registerReadyMade">Has a new player skip the tutorial.</param>
    public World(int seed = 1, bool editableContent = false, bool registerReadyMade = true)
    {
        this.seed = seed;
        served = editableContent ? Copy(ContentFolder.Served, scratch.PathOf("served")) : ContentFolder.Served;
        Server = GameServer.Start(new ServerOptions
        {
            DatabasePath = DatabasePath,
            ContentFolder = served,
            Host = Settings.Host,
            Salt = Settings.Salt,
            TestStoreKey = Settings.TestStoreKey,
            Clock = Clock,
            Seed = seed,
            RegisterReadyMade = registerReadyMade,
            OnFault = serverFaults.Enqueue,
        });
    }

    public AppSettings Settings { get; } = AppSettings.Load(ContentFolder.App);
    public ManualClock Clock { get; } = new();
    public GameServer Server { get; }
    public string DatabasePath => scratch.PathOf("world.db");

    /// <summary>Wraps the way from each new run to the server, so that what reaches it can be watched.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> Network { get; set; } = handler => handler;

    public string ServedFile(string path) => served != ContentFolder.Served
        ? Path.Combine(served, path)
        : throw new DriverException("This world's content is not editable.");

    /// <summary>A file in a device's internal files folder.</summary>
    public string DeviceFile(string name, string device = "phone") => scratch.PathOf(device, "files", name);

    /// <summary>Starts the game on a device, after stopping the run before it. No frame has run yet.</summary>
    public GameDriver Start(string device = "phone")
    {
        Stop();
        return running = new GameDriver(this, scratch.PathOf(device), seed);
    }

    /// <summary>
    /// Starts the game on a device that holds the identity of a new player who is past the tutorial, and has already had
    /// today's login bonuses.
    /// </summary>
    public GameDriver StartReadyMade(string device = "phone", string? name = null)
    {
        var game = Start(device);
        var player = Server.CreateReadyMadePlayer(largest && name != null ? Widen(name) : name);
        if (largest)
            Enlarge(player.UserId);
        DeviceFiles.Write(DeviceFiles.Identity, player.Uuid, ownerOnly: true);
        return game;
    }

    public void Stop()
    {
        var game = running;
        running = null;
        game?.Dispose();
    }

    public void Dispose()
    {
        using (scratch)
        using (Server)
            Stop();
    }

    internal IEnumerable<string> TakeServerFaults()
    {
        while (serverFaults.TryDequeue(out var fault))
            yield return $"In the server: {fault}";
    }

    static string Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return to;
    }
}
