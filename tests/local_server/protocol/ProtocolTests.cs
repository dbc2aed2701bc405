/*
 * Exercises the rules that hold for commands in general: the envelope of a reply, malformed or
 * oversized bodies, sessions, the need for a player, undoing after a fault, and the reading of
 * number lists. Most tests send through a Device and look at res_code, where 0 is success, 1 a
 * malformed request and a negative number another refusal or fault. Only the number lists are read
 * directly through Parameters, without a command.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Ribbonfall.LocalServer.Tests;

public sealed class ProtocolTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task EveryReplyCarriesTheEnvelope()
    {
        // The device never logs in successfully, so data.get_const is refused with -30. A missing,
        // overlong or repeated field, a body that is no form and one of 8 million characters all
        // give 1, and even those replies must carry time and versions.
        var device = world.NewDevice();
        (JsonNode Reply, int Code)[] replies =
        [
            (await device.Send("issue_uuid"), 0),
            (await device.Send("no.such_command"), -1),
            (await device.Send("data.get_const"), -30),
            (await device.Send("login", ("uuid", "never issued")), -20),
            (await device.Send("login"), 1),
            (await device.Send("login", ("uuid", new string('a', 1000))), 1),
            (await device.Send("login", ("uuid", "a"), ("uuid", "b")), 1),
            (await device.Post(new StringContent("no form")), 1),
            (await device.Send("issue_uuid", ("padding", new string('a', 8_000_000))), 1),
        ];

        Assert.All(replies, entry => entry.Reply.Has($$"""
            {"res_code": {{entry.Code}}, "request_dttm": "2030-04-01 09:00:00",
             "last_app_ver": 1, "last_data_ver": 1, "last_app_data_ver": 1, "const_ver": 1}
            """));
    }

    [Fact]
    public async Task ABodyOfUnknownLengthThatIsNoFormOrTooLargeCostsNoLaterReply()
    {
        var device = await world.Player();
        for (var round = 0; round < 4; round++)
        {
            foreach (var type in new[] { "application/x-www-form-urlencoded", "text/plain" })
            {
                var body = new StringContent("api=check_name&name=x&pad=" + new string('a', 100_000), Encoding.UTF8, type);
                // Without a stated length the server learns only while reading that the body is
                // unfit. The ordinary command sent next must still get its own reply, whatever was
                // left unread.
                Assert.Equal(1, (await device.Post(new OfUnknownLength(body))).Int("res_code"));
                await device.Ok("check_name", ("name", "もも"));
            }
        }
    }

    [Fact]
    public async Task ASessionHoldsOverBothSchemesUntilItLiesIdle()
    {
        var device = await world.Player();
        // Two waits of 59 minutes add up to 118, more than a session may lie idle, so the first
        // command must have renewed it. The cookie also has to hold when the scheme changes.
        foreach (var scheme in new[] { "http", "https" })
        {
            world.Clock.Advance(minutes: 59);
            device.Scheme = scheme;
            await device.Ok("data.get_const");
        }

        world.Clock.Advance(minutes: 61);
        Assert.Equal(-30, await device.Code("data.get_const"));

        await device.Login();
        await device.Ok("data.get_const");
        // The session is fresh again, so only the altered cookie can cause the refusal.
        device.Cookie = device.Cookie![..^1] + "x";
        Assert.Equal(-30, await device.Code("data.get_const"));
    }

    [Theory]
    [InlineData("user.change_name")]
    [InlineData("user.issue_transfer")]
    [InlineData("user.get_transfer")]
    [InlineData("puzzle.result")]
    [InlineData("billing.verify_android")]
    public async Task APlayersCommandNeedsAPlayer(string api)
    {
        // No session gives -30; a guest has a session but no registered player, which gives -23.
        Assert.Equal(-30, await world.NewDevice().Code(api));
        Assert.Equal(-23, await (await world.Guest()).Code(api));
    }

    [Fact]
    public async Task AFaultHalfWayThroughACommandUndoesItAndIsReported()
    {
        var device = await world.Guest();
        var sound = File.ReadAllText(world.ContentPath("master/support_item.json"));
        // A misspelt field makes the master file unreadable in the middle of register.
        world.Write("master/support_item.json", """[{"id": 1, "nmae": "typo"}]""");

        Assert.Equal(-1, await device.Code("register"));
        // The caller sees only -1; the file and the field are named in the recorded fault.
        Assert.Matches("support_item.json.*nmae", Assert.Single(world.Faults).Message);

        world.Faults.Clear();
        // With the file restored, the same guest registers and gets 1001, the first player id, so
        // the failed attempt left no player behind.
        world.Write("master/support_item.json", sound);
        (await device.Ok("register")).Has("""{"user_id": 1001}""");
    }

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("3,1", new[] { 3, 1 })]
    [InlineData("3,1,", new[] { 3, 1 })]
    [InlineData("3,,1", null)]
    [InlineData("1,2,3,4", null)]
    [InlineData("-1", null)]
    [InlineData("1.5", null)]
    [InlineData("99999999999", null)]
    public void ListsOfNumbersAreReadStrictly(string text, int[]? numbers)
    {
        // One trailing comma is allowed, an empty entry in the middle is not. More than three
        // entries, a sign, a fraction or a number beyond int are refused as a whole.
        var parameters = new Parameters(new FormCollection(new() { ["ids"] = text }));
        if (numbers == null)
            Assert.Throws<Refusal>(() => parameters.Ints("ids", maxCount: 3));
        else
            Assert.Equal(numbers, parameters.Ints("ids", maxCount: 3));
    }

    /// <summary>Goes in chunks, as a body does whose length the sender does not say.</summary>
    sealed class OfUnknownLength : HttpContent
    {
        readonly HttpContent inner;

        public OfUnknownLength(HttpContent inner)
        {
            this.inner = inner;
            // The wrapper's own headers are the ones sent, so the type has to be copied or the
            // server would see none.
            Headers.ContentType = inner.Headers.ContentType;
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => inner.CopyToAsync(stream);

        /// <summary>
        /// Returning false makes HttpClient send no Content-Length; the value in length is then
        /// ignored.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
