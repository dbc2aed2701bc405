/*
 * Covers how clients reach a server and what outlives it. The first test sets the client handler
 * against real loopback listeners, to see which certificates and hosts it accepts. The others use
 * the world's server: its plain address for browsers, a restart, several servers at once, and a
 * database that lacks a step. World.StartServer adds a server over the same stored data, which is
 * why players and sessions can be looked up again after the first server is disposed.
 */
using System.Net;
using System.Security.Authentication;

namespace Ribbonfall.LocalServer.Tests;

public sealed class HostingTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task OnlyTheOwnCertificateIsTrustedAndOnlyForTheFixedHost()
    {
        using var own = new LoopbackListener("ribbonfall.localhost", _ => Task.CompletedTask);
        using var impostor = new LoopbackListener("ribbonfall.localhost", _ => Task.CompletedTask);
        using var client = new HttpClient(FixedHostHandler.Create("ribbonfall.localhost", own));
        var misled = FixedHostHandler.Create("ribbonfall.localhost", own);
        // This handler trusts the certificate of own but connects to impostor, so the host name is
        // right and only the certificate is wrong.
        misled.ConnectCallback = FixedHostHandler.Create("ribbonfall.localhost", impostor).ConnectCallback;
        using var misledClient = new HttpClient(misled);
        var direct = FixedHostHandler.Create("ribbonfall.localhost", own);
        direct.UseProxy = false;
        using var directClient = new HttpClient(direct);

        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync("https://ribbonfall.localhost/")).StatusCode);
        await AssertDistrusts(misledClient, "https://ribbonfall.localhost/");
        // Here it is the other way round: the listener is the right one, but it is addressed by
        // something other than the fixed host.
        await AssertDistrusts(directClient, $"https://{own.Https}/");

        // The inner AuthenticationException shows that the TLS handshake failed; a refused
        // connection would also throw HttpRequestException, but with another cause.
        static async Task AssertDistrusts(HttpClient client, string url) => Assert.IsType<AuthenticationException>(
            (await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(url))).InnerException);
    }

    [Fact]
    public async Task ABrowserReachesPagesUntilTheServerIsDisposed()
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var url = world.Server.ToBrowserUrl("https://ribbonfall.localhost/app/html/manage/help.html#life");

        Assert.Matches(@"^http://127\.0\.0\.1:\d+/app/html/manage/help\.html#life$", url);
        Assert.Contains("ヘルプ", await browser.GetStringAsync(url));
        // An address that is not on the fixed host comes back unchanged.
        Assert.Equal("market://details?id=x", world.Server.ToBrowserUrl("market://details?id=x"));

        world.Server.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => browser.GetAsync(url));
    }

    [Fact]
    public async Task ARestartKeepsPlayersSessionsAndVersions()
    {
        var before = await world.Player();
        var renamed = await before.Ok("user.change_name", ("name", "もも"));
        world.Server.Dispose();

        var after = world.NewDevice(world.StartServer());
        (after.Uuid, after.Cookie) = (before.Uuid, before.Cookie);
        // This runs before any new login, so it passes only if the old cookie still names a
        // session on the new server.
        await after.Ok("user.get_transfer");
        (await after.Login()).Has($$"""{"name": "もも", "last_data_ver": {{renamed["last_data_ver"]}} }""");
    }

    [Fact]
    public async Task ServersThatStartTogetherShareOneWorld()
    {
        GameServer[] servers = [world.Server, world.StartServer(), world.StartServer()];

        // Twelve guests register at the same time, four on each server. Ids or codes handed out
        // without regard to the other servers would show up as duplicates.
        var records = await Task.WhenAll(Enumerable.Range(0, 12).Select(async n =>
            await (await world.Guest(servers[n % 3])).Ok("register")));

        Assert.Equal(12, records.DistinctBy(record => record.Int("user_id")).Count());
        Assert.Equal(12, records.DistinctBy(record => record.Text("code")).Count());
    }

    [Fact]
    public async Task AnOlderDatabaseTakesTheStepsItLacks()
    {
        var device = await world.Player("もも");
        world.Server.Dispose();
        // Both the table and its entry in schema_steps go, which leaves a database that has not
        // taken that step. The next start must create plays again and keep the player.
        world.Sql("DROP TABLE plays; DELETE FROM schema_steps WHERE name LIKE '%plays%'");

        var upgraded = world.NewDevice(world.StartServer());
        upgraded.Uuid = device.Uuid;
        (await upgraded.Login()).Has("""{"name": "もも", "play_flag": 0}""");
    }
}
