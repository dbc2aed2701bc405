using System.Web;

namespace Ribbonfall.Playtest;

/// <summary>Stands before the server, and tells the ledger what each command that reached it changed.</summary>
sealed class Teller(HttpMessageHandler server, Ledger ledger) : DelegatingHandler(server)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
        if (HttpUtility.ParseQueryString(form)["api"] is not { } command)
            return await base.SendAsync(request, cancel);

        var before = ledger.Count();
        var response = await base.SendAsync(request, cancel);
        // The command's transaction has ended once its whole reply is here.
        await response.Content.LoadIntoBufferAsync(cancel);
        ledger.Enter(command, before, ledger.Count());
        return response;
    }
}
