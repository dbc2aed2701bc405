using System.Net;
using System.Text.Json.Nodes;

namespace Ribbonfall.Driver;

/// <summary>What happens to a request in place of its normal journey. <c>send</c> takes it to the server.</summary>
public delegate Task<HttpResponseMessage> Fault(Func<Task<HttpResponseMessage>> send);

public static class Faults
{
    /// <summary>The request never arrives, and no answer ever comes.</summary>
    public static readonly Fault Silence = _ => throw new InvalidOperationException("The wire holds such a request itself.");

    /// <summary>The request never arrives, and the connection fails.</summary>
    public static readonly Fault Dropped = _ => throw new HttpRequestException("The connection was dropped.");

    /// <summary>The server carries the request out, and the connection fails before its reply.</summary>
    public static readonly Fault ReplyLost = async send =>
    {
        (await send()).Dispose();
        throw new HttpRequestException("The reply was lost.");
    };

    /// <summary>The server carries the request out, and only the first half of its reply comes back.</summary>
    public static readonly Fault Garbled = async send =>
    {
        var response = await send();
        var body = await response.Content.ReadAsByteArrayAsync();
        response.Content = new ByteArrayContent(body[..(body.Length / 2)]);
        return response;
    };

    /// <summary>The request never arrives, and this is the answer.</summary>
    public static Fault Body(byte[] body) => _ =>
        Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });

    /// <inheritdoc cref="Body(byte[])"/>
    public static Fault Body(string body) => Body(System.Text.Encoding.UTF8.GetBytes(body));

    /// <summary>The request never arrives, and is answered with a result code.</summary>
    public static Fault Code(int code) => Body($$"""{"res_code":{{code}}}""");

    /// <summary>The server carries the request out, and its reply is changed on the way back.</summary>
    public static Fault Edited(Action<JsonObject> edit) => async send =>
    {
        var response = await send();
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
        edit(reply);
        response.Content = new StringContent(reply.ToJsonString());
        return response;
    };
}
