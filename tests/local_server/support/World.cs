using Dapper;
using Microsoft.Data.Sqlite;

namespace Ribbonfall.LocalServer.Tests;

/// <summary>A server with a new database and its own copy of the tables, rules and pages, which a test may edit.</summary>
sealed class World : IDisposable
{
    public const string StoreKey = "store key of the tests";
    public static readonly string ShippedContent = FindContent();

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ribbonfall-server-");
    readonly List<IDisposable> running = [];

    public World()
    {
        var served = Path.Combine(ShippedContent, "served");
        foreach (var file in new[] { "", "master", "rules", "pages" }.SelectMany(part => Directory.GetFiles($"{served}/{part}")))
            Write(Path.GetRelativePath(served, file), File.ReadAllText(file));
        Server = StartServer();
    }

    public GameServer Server { get; }
    public ManualClock Clock { get; } = new();

    /// <summary>A test that expects a fault takes it out; any that is left fails the test.</summary>
    public List<Exception> Faults { get; } = [];

    public string DataFolder => Path.Combine(folder.FullName, "data");
    string DatabasePath => Path.Combine(DataFolder, "world.db");

    /// <summary>Another server on the same database and content.</summary>
    public GameServer StartServer(bool registerReadyMade = false, string host = "ribbonfall.localhost") =>
        Own(GameServer.Start(new ServerOptions
        {
            DatabasePath = DatabasePath,
            ContentFolder = ContentPath(""),
            Salt = "0123456789",
            TestStoreKey = StoreKey,
            Host = host,
            Clock = Clock,
            Seed = 1,
            RegisterReadyMade = registerReadyMade,
            OnFault = Faults.Add,
        }));

    public Device NewDevice(GameServer? server = null, string host = "ribbonfall.localhost") =>
        Own(new Device(server ?? Server, host));

    /// <summary>A device that has its identity and is logged in, but has not registered.</summary>
    public async Task<Device> Guest(GameServer? server = null)
    {
        var device = NewDevice(server);
        device.Uuid = (await device.Ok("issue_uuid")).Text("uuid");
        await device.Login();
        return device;
    }

    /// <summary>A ready-made player's device, logged in.</summary>
    public async Task<Device> Player(string? name = null)
    {
        var device = NewDevice();
        device.Uuid = Server.CreateReadyMadePlayer(name).Uuid;
        await device.Login();
        return device;
    }

    public string ContentPath(string path) => Path.Combine(folder.FullName, "served", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ContentPath(path))!);
        File.WriteAllText(ContentPath(path), text);
    }

    /// <summary>Sets up a state that no command leads to. A command must have been answered before.</summary>
    public void Sql(string statement)
    {
        using var db = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        db.Execute(statement);
    }

    public void Dispose()
    {
        running.ForEach(thing => thing.Dispose());
        folder.Delete(recursive: true);
        Assert.Empty(Faults);
    }

    T Own<T>(T thing) where T : IDisposable
    {
        running.Add(thing);
        return thing;
    }

    static string FindContent()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ribbonfall.slnx")))
            root = root.Parent!;
        return Path.Combine(root.FullName, "content");
    }
}
