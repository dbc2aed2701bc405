namespace Ribbonfall.LocalServer;

/// <summary>The game's server, listening on loopback for HTTP and TLS until it is disposed. Safe on any thread.</summary>
public sealed class GameServer : IDisposable
{
    readonly ServerOptions options;
    readonly LoopbackListener listener;
    readonly Database database;
    readonly CommandRunner commands;

    GameServer(ServerOptions options)
    {
        this.options = options;
        var content = new ServedContent(options.ContentFolder, options.Host);
        database = new Database(options.DatabasePath);
        commands = new CommandRunner(options, database, content);
        try
        {
            listener = new LoopbackListener(options.Host, new Router(commands, content, options.OnFault).Answer);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Returns once both ports are open. Whatever can wait is left to the first request that needs it.</summary>
    public static GameServer Start(ServerOptions options) => new(options);

    /// <summary>Returns once the database is open and up to date, or throws what every command would fail with.</summary>
    public void WaitForDatabase() => database.WaitUntilOpen();

    /// <summary>
    /// A handler that takes the fixed host to this server and any other host to the network. It keeps no cookies: the
    /// caller returns the one that "login" sets. The caller disposes it, and needs a new one after a restart.
    /// </summary>
    public HttpMessageHandler CreateHandler() => FixedHostHandler.Create(options.Host, listener);

    /// <summary>
    /// The address under which a browser finds a page of the fixed host: plain HTTP, since no browser trusts the
    /// certificate. Any other address is returned as it is.
    /// </summary>
    public string ToBrowserUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && FixedHostHandler.IsSameHost(uri.Host, options.Host)
            ? $"http://{listener.Http}{uri.PathAndQuery}{uri.Fragment}"
            : url;

    /// <summary>
    /// Adds a player who is registered, named and past the tutorial, on a device of their own. They have already had today's
    /// login bonuses, so their home screen is quiet until midnight.
    /// </summary>
    public ReadyMadePlayer CreateReadyMadePlayer(string? name = null) => commands.RunDirectly(call =>
    {
        var player = NewPlayers.CreateReadyMade(call, name);
        new LoginBonuses(call, player).SkipToday();
        return new ReadyMadePlayer(Devices.Issue(call, player.Id), player.Id, player.Name);
    });

    /// <summary>The push messages that wait for the device with that token. Each is handed out once.</summary>
    /// <remarks>Asked every second, so it goes without a command's frame, which looks through all the content.</remarks>
    public List<RaisedPush> TakePushMessages(string token) =>
        database.Transact(db => PushMessages.Take(db, options.Clock.GetUtcNow().ToUnixTimeSeconds(), token));

    /// <summary>Raises a push message, as a command would.</summary>
    public void RaisePush(int playerId, PushCategory category, string body) =>
        commands.RunDirectly(call => PushMessages.Raise(call, playerId, category, body));

    public void Dispose()
    {
        listener.Dispose();
        database.Dispose();
    }
}
