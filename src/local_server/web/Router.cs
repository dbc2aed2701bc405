using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ribbonfall.LocalServer;

/// <summary>The server's addresses: one for every command, and those of bundles, pictures and pages.</summary>
sealed class Router(CommandRunner commands, ServedContent content, Action<Exception>? onFault)
{
    const string SessionCookie = "session";

    public async Task Answer(HttpContext http)
    {
        Download? download;
        try
        {
            download = http.Request is { Method: "POST", Path.Value: "/app/" } ? await RunCommand(http) : Find(http.Request);
        }
        catch (Exception fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            onFault?.Invoke(fault);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        if (download == null)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        http.Response.ContentType = download.MediaType;
        http.Response.ContentLength = download.Bytes.Length;
        await http.Response.Body.WriteAsync(download.Bytes);
    }

    async Task<Download> RunCommand(HttpContext http)
    {
        var reply = commands.Run(await ReadForm(http.Request), http.Request.Cookies[SessionCookie]);

        // Not marked Secure: the game sends some of a session's commands without TLS.
        if (reply.NewSession != null)
            http.Response.Headers.SetCookie = $"{SessionCookie}={reply.NewSession}; Path=/; HttpOnly";
        return new Download("application/json; charset=utf-8", reply.ToUtf8());
    }

    /// <summary>A body that is too large, broken off or no form counts as an empty form, which names no command.</summary>
    static async Task<Parameters> ReadForm(HttpRequest request)
    {
        try
        {
            var limit = request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>();
            if (request.ContentLength > limit.MaxRequestBodySize || !request.HasFormContentType)
            {
                // Left unread, it would break the connection under a sender who is still writing, and lose them the reply.
                limit.MaxRequestBodySize = null;
                await request.Body.CopyToAsync(Stream.Null);
                return Parameters.None;
            }
            return new Parameters(await request.ReadFormAsync());
        }
        catch (Exception unreadable) when (unreadable is IOException or InvalidDataException or OperationCanceledException)
        {
            // The rest of the body is still on the connection, which would break under the next request and lose its reply.
            request.HttpContext.Response.Headers.Connection = "close";
            return Parameters.None;
        }
    }

    Download? Find(HttpRequest request) => (request.Method, request.Path.Value?.Split('/')) switch
    {
        ("GET", ["", "app_dl", "abundle", "and", var name]) => Download.Of("application/zip", content.Bundles.Find(name)?.Zip),
        ("GET", ["", "app", "image", var folder, var name]) => WebImages.Find(content.Files, folder, name),
        ("GET", ["", "app", "html", "manage", var name]) => Pages.Find(content.Files, name),
        _ => null,
    };
}
