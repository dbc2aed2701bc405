using System.Net;

namespace Ribbonfall.Platform;

/// <summary>The run's HTTP client. One cookie store serves http and https, and lasts as long as the run.</summary>
public sealed class Http
{
    readonly HttpClient client;
    readonly CookieContainer cookies = new();

    // How long to wait is the caller's to decide, on the game's clock.
    internal Http(HttpMessageHandler network) =>
        client = new HttpClient(network, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    public HttpTransfer Get(string url) => new(cancel => Send(HttpMethod.Get, url, null, cancel));

    /// <summary>Posts a URL-encoded form, its fields in the order given.</summary>
    public HttpTransfer Post(string url, IEnumerable<KeyValuePair<string, string>> form)
    {
        var content = new FormUrlEncodedContent(form);
        return new HttpTransfer(cancel => Send(HttpMethod.Post, url, content, cancel));
    }

    internal void Close() => client.Dispose();

    async Task<HttpResponseMessage> Send(HttpMethod method, string url, HttpContent? content, CancellationToken cancel)
    {
        var address = new Uri(url);
        using var request = new HttpRequestMessage(method, address) { Content = content };
        if (cookies.GetCookieHeader(address) is { Length: > 0 } header)
            request.Headers.Add("Cookie", header);

        var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        foreach (var cookie in response.Headers.TryGetValues("Set-Cookie", out var set) ? set : [])
            Keep(address, cookie);
        return response;
    }

    void Keep(Uri address, string cookie)
    {
        try
        {
            cookies.SetCookies(address, cookie);
        }
        catch (CookieException)
        {
            // The server has carried the command out: a cookie that cannot be kept must not cost the reply.
        }
    }
}
