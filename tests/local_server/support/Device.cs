/*
 * Turns calls of the server's commands into form posts to one address, /app/, and parses the JSON
 * that comes back. Login, Ok and Code go through Send, which appends the fields common to these
 * calls, and Send goes through Post, which carries the session cookie from one reply to the next
 * request. Uuid has to be set before Login, which sends it as it stands.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

/// <summary>Speaks to a server as the game does, over real HTTP and TLS.</summary>
sealed class Device(GameServer server, string host) : IDisposable
{
    public HttpClient Http { get; } = new(server.CreateHandler());
    public string Scheme { get; set; } = "https";
    public string Uuid { get; set; } = "";
    public string? Cookie { get; set; }

    public Task<JsonNode> Login() => Ok("login", ("uuid", Uuid), ("os", "Linux"), ("fcm_reg_id", ""));

    public async Task<JsonNode> Ok(string api, params (string, object)[] fields)
    {
        var reply = await Send(api, fields);
        Assert.Equal(0, reply.Int("res_code"));
        return reply;
    }

    /// <summary>
    /// Leaves res_code to the caller, for tests that expect a refusal; Ok would fail on anything
    /// but 0.
    /// </summary>
    public async Task<int> Code(string api, params (string, object)[] fields) => (await Send(api, fields)).Int("res_code");

    public Task<JsonNode> Send(string api, params (string Name, object Value)[] fields) =>
        Post(new FormUrlEncodedContent(fields.Concat([("api", api), ("pf", 1), ("app_ver", 1)])
            .Select(field => KeyValuePair.Create(field.Item1, field.Item2.ToString()!))));

    public async Task<JsonNode> Post(HttpContent body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Scheme}://{host}/app/") { Content = body };
        if (Cookie != null)
            request.Headers.Add("Cookie", Cookie);
        using var response = (await Http.SendAsync(request)).EnsureSuccessStatusCode();
        // Single throws if a reply sets more than one cookie. Of "a=1; path=/" only "a=1" is kept.
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
        {
            Assert.DoesNotContain("secure", cookies.Single(), StringComparison.OrdinalIgnoreCase);
            Cookie = cookies.Single().Split(';')[0];
        }
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    public void Dispose() => Http.Dispose();
}
