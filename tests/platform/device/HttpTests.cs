/*
 * Sends requests through the device's Http to a handler that answers in place of a network. Echo
 * returns the cookies and body it received, so a test reads from the reply what was sent; a query
 * in the address becomes a cookie for later requests. A transfer is completed by stepping the
 * game, which Fetch does before it reads the result.
 */
using System.Net;
using System.Text;

namespace Ribbonfall.Platform.Tests;

public sealed class HttpTests() : PlatformTest(new Echo())
{
    [Fact]
    public void One_cookie_store_serves_http_and_https_and_keeps_hosts_apart()
    {
        Fetch(Device.Http.Get("https://game.test/?session=1"));
        // The reply shows the cookie set by the request before, as this one's own arrives only
        // with the reply.
        Assert.Equal("session=1|", Fetch(Device.Http.Get("http://game.test/?session=2")));
        Assert.Equal("session=2|", Fetch(Device.Http.Get("https://game.test/")));
        Assert.Equal("|", Fetch(Device.Http.Get("https://other.test/")));
    }

    /// <summary>
    /// The cookie names a domain other than the host that sets it, so it is dropped while the reply
    /// still comes through.
    /// </summary>
    [Fact]
    public void A_cookie_that_cannot_be_kept_does_not_cost_the_reply() =>
        Assert.Equal("|", Fetch(Device.Http.Get("https://game.test/?a=1;domain=other.test")));

    [Fact]
    public void A_form_is_encoded_in_its_order_and_its_reply_never_arrives_in_the_same_frame()
    {
        var transfer = Device.Http.Post("http://game.test/", [new("z", "あ&b=c"), new("a", "1 +")]);
        // Even with the work finished, the transfer is not done until a frame has been stepped.
        SpinWait.SpinUntil(() => Game.Runtime.UnfinishedJobs == 0);
        Assert.False(transfer.IsDone);

        Assert.Equal("|z=%E3%81%82%26b%3Dc&a=1+%2B", Fetch(transfer));
        Assert.Equal(1, transfer.Progress);
    }

    /// <summary>
    /// A 404 status, a connection that breaks and text that is no URL must all end the same way.
    /// </summary>
    [Theory]
    [InlineData("http://game.test/missing")]
    [InlineData("http://game.test/dropped")]
    [InlineData("no address")]
    public void A_failure_is_an_error_and_no_exception(string url)
    {
        Game.Wire.Next("dropped", Faults.Dropped);
        var transfer = Device.Http.Get(url);
        Game.Step();

        Assert.Equal((true, null), (transfer.IsDone, transfer.Result));
        Assert.NotEmpty(transfer.Error!);
    }

    string Fetch(HttpTransfer transfer)
    {
        Game.Step();
        Assert.Null(transfer.Error);
        return Encoding.UTF8.GetString(transfer.Result!);
    }

    /// <summary>Answers with "cookies|body", and sets the query as a cookie.</summary>
    sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var cookies = request.Headers.TryGetValues("Cookie", out var sent) ? sent.Single() : "";
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
            var status = request.RequestUri!.AbsolutePath == "/" ? HttpStatusCode.OK : HttpStatusCode.NotFound;
            var response = new HttpResponseMessage(status) { Content = new StringContent($"{cookies}|{body}") };
            // Matches only a query that starts with "?", and takes the rest: "?session=1" sets
            // "session=1", and an address without a query sets nothing.
            if (request.RequestUri.Query is ['?', .. var cookie])
                response.Headers.Add("Set-Cookie", cookie);
            return response;
        }
    }
}
