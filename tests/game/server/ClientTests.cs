/*
 * Drives the request client against the test server and checks how each kind of answer ends: in
 * the caller's callback, in a dialog, or back at the title. Tests queue a fault for a command on
 * the wire, send that command, and then read the recorded requests, the dialog text and the
 * client's result flags. Check is the callback they share; it passes the result to the client's
 * own reply check and notes the verdict in the checks list. Reply wraps that round trip for
 * answers that carry a body.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using static Ribbonfall.Game.AppDefine;

namespace Ribbonfall.Game.Tests;

public sealed class ClientTests : IDisposable
{
    const string Command = "data.get_const";
    const string StoreOffer = "アプリが新しくなりましたので\nGoogle Playから\nダウンロードしてください";

    readonly World world = new();
    readonly GameDriver game;

    /// <summary>What the reply check said to each callback that ran.</summary>
    readonly List<bool> checks = [];

    /// <summary>
    /// The start logs in and then forgets those requests, so the counts and indexes on the wire
    /// begin with the test's own.
    /// </summary>
    public ClientTests() => game = world.StartSynchronised();

    ApiRequestManager Client => game.Root.apiRequestManager;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Commands_go_one_at_a_time_in_one_session_over_either_scheme()
    {
        game.Wire.Next(Command, Faults.Silence);
        Send(Command);
        Client.Request("data.get_app_data", new() { ["ver"] = "-1", ["note"] = "あ&b=c" }, Check, sslflag: true);
        Send("data.get_version");

        // The first command is never answered, so the other two stay queued behind it until its 60
        // seconds are up. The further 0.3 seconds cross that limit and leave time for both to be
        // sent and answered.
        game.Wait(59.9);
        Assert.Equal([Command], game.Wire.Commands);
        Assert.Null(game.Message);
        game.Wait(0.3);

        Assert.Equal("通信がタイムアウトしました\n", game.Message);
        // Two verdicts for three commands: the callback of the command that timed out has not run.
        Assert.Equal([true, true], checks);
        Assert.Equal(0, Client.server_res_code);
        var (secure, plain) = (game.Wire.Requests[1], game.Wire.Requests[2]);
        Assert.Equal($"https://{world.Settings.Host}/app/", secure.Address.ToString());
        Assert.Equal($"http://{world.Settings.Host}/app/", plain.Address.ToString());
        // The caller's fields come first and the client appends its own three. The value with "&"
        // and "=" must come back whole, which fails if it is not escaped in the body.
        Assert.Equal(
            ["ver=-1", "note=あ&b=c", "api=data.get_app_data", "pf=1", "app_ver=1"],
            secure.Fields.Select(field => $"{field.Key}={field.Value}"));
    }

    [Fact]
    public void A_failure_at_any_step_of_a_login_ends_in_its_dialog_and_the_next_login_works()
    {
        var unreadable = ShippedText(SERVER_JSON_ERROR);
        (Fault Fault, string Message)[] failures =
        [
            (Faults.Silence, "通信がタイムアウトしました\n"),
            (Faults.Dropped, "サーバーに接続できませんでした\n"),
            (Faults.ReplyLost, "サーバーに接続できませんでした\n"),
            (Faults.Body("{\"res_code\":0,\"last_"), unreadable),
            (Faults.Code(SERVER_REQ_SESSION_OVER), ShippedText(SERVER_REQ_SESSION_OVER)),
        ];
        foreach (var command in DataLogin.AllDataCommands.Prepend("login"))
        {
            foreach (var (fault, message) in failures)
            {
                // A login skips requests for data that the device already holds, so the files are
                // deleted first; otherwise the fault queued for a data command could stay unused.
                CommonFunc.Instance.deleteAllFile();
                game.Wire.Next(command, fault);

                Assert.False(game.Synchronise());
                Assert.Equal(message, game.OkToTitle());
                Assert.True(game.Synchronise());
                // The command must be sent again, which shows that the failed attempt did not
                // leave its data marked as up to date.
                Assert.Contains(command, game.Wire.Commands);
            }
        }
    }

    [Fact]
    public void A_body_that_is_no_reply_never_counts_as_success()
    {
        // Besides empty, non-object and cut markup bodies, these hold a wrongly typed code, a byte
        // that is not valid UTF-8, and lone surrogates as a value and as a key.
        Fault[] bodies =
        [
            Faults.Body(""), Faults.Body(" "), Faults.Body("[]"), Faults.Body("null"), Faults.Body("<html></html>"),
            Faults.Body("""{"res_code":"ok"}"""), Faults.Body([(byte)'{', 0xFF, (byte)'}']),
            Faults.Body("""{"res_code":"\ud800"}"""), Faults.Body("""{"\ud800":0}"""),
        ];
        foreach (var body in bodies)
        {
            // A success comes first so that a flag or code left over from it would be noticed
            // after the bad body.
            Assert.True(Reply(Faults.Code(0)));
            Assert.False(Reply(body));
            Assert.Equal(SERVER_JSON_ERROR, Client.server_res_code);
            Assert.Equal(ShippedText(SERVER_JSON_ERROR), game.OkToTitle());
        }
    }

    [Fact]
    public void Every_named_code_ends_in_its_dialog_and_the_account_logs_in_afterwards()
    {
        // The codes are found by reflection, so a newly added constant changes the count below and
        // has to be considered here. The three exceptions do not end in this plain dialog and have
        // tests of their own.
        var codes = typeof(AppDefine).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("SERVER_REQ_") || field.Name == nameof(SERVER_JSON_ERROR))
            .Select(field => (int)field.GetValue(null)!)
            .Except([SERVER_REQ_SUCCESS, SERVER_REQ_UUID_ERR, SERVER_REQ_APP_UPDATE]).ToList();
        Assert.Equal(12, codes.Count);

        foreach (var code in codes)
        {
            Assert.False(Reply(Faults.Code(code)));
            Assert.Equal(ShippedText(code), game.OkToTitle());
            Assert.True(game.Synchronise());
        }

        // A text in the reply's maintenance object is shown as it stands, and the maintenance flag
        // is set.
        Assert.False(Reply(Faults.Body("""{"res_code":-10,"maintenance":{"text":"15時まで"}}""")));
        Assert.Equal("15時まで", game.OkToTitle());
        Assert.True(DataManager.gameData.m_maintenanceFlag);
    }

    [Theory]
    [InlineData(SERVER_REQ_APP_UPDATE, 1, 1)]
    [InlineData(SERVER_REQ_SUCCESS, 2, 1)]
    [InlineData(SERVER_REQ_APP_UPDATE, 2, 2)]
    public void A_newer_app_leads_to_the_store(int code, int newestApp, int offers)
    {
        // The update code and a newest version above the app's own 1 each raise an offer, so a
        // reply with both raises two. Even the success code counts as a failed reply when the app
        // is too old.
        var scene = Scenes.Active;

        Assert.False(Reply(Faults.Body($$"""{"res_code":{{code}},"last_app_ver":{{newestApp}}}""")));

        Assert.Equal(offers, game.Dialogs.Count);
        for (var i = 0; i < offers; i++)
            Assert.Equal(StoreOffer, game.Ok());
        // A second passes so that a change of scene, if one were under way, would show before the
        // scene is compared.
        game.Wait(1);
        Assert.Equal(Enumerable.Repeat($"market://details?id={world.Settings.StoreId}", offers), game.TestDevice.OpenedUrls);
        Assert.Same(scene, Scenes.Active);
        Assert.True(game.Synchronise());
    }

    [Fact]
    public void An_identity_that_the_server_does_not_know_is_deleted_with_the_data_and_a_new_one_logs_in()
    {
        DeviceFiles.Write(DeviceFiles.Identity, "stranger");

        Assert.False(game.Synchronise());
        // The identity is deleted on the way to the title, not when the dialog appears.
        Assert.True(File.Exists(world.DeviceFile(DeviceFiles.Identity)));
        Assert.Equal(ShippedText(SERVER_REQ_UUID_ERR), game.OkToTitle());

        Assert.False(File.Exists(world.DeviceFile(DeviceFiles.Identity)));
        Client.Request("issue_uuid", [], game.Root.getRequestUUID, sslflag: true);
        game.Until(() => Client.server_request);
        Assert.True(game.Synchronise());
        // The full list of data commands proves that the stored data went together with the
        // identity.
        Assert.Equal(DataLogin.AllDataCommands, game.DataCommands());
    }

    [Fact]
    public void Other_codes_are_the_callers_and_only_success_sets_the_clock()
    {
        var lastReply = DataManager.lastRequestDtm;
        static Fault Dated(int code) => Faults.Body($$"""{"res_code":{{code}},"request_dttm":"2030-01-02 03:04:05"}""");

        // Codes 7 and -2 pass the check without a dialog but their date is ignored; code 0 without
        // a date leaves the clock alone too.
        foreach (var (reply, code) in new[] { (Dated(7), 7), (Dated(-2), -2), (Faults.Code(0), 0) })
        {
            Assert.True(Reply(reply));
            Assert.Equal((code, lastReply, null), (Client.server_res_code, DataManager.lastRequestDtm, game.Message));
        }

        Reply(Dated(0));
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5), DataManager.lastRequestDtm);
        Assert.Equal(DataManager.lastRequestDtm, DataManager.serverDtm);
    }

    [Fact]
    public void A_reply_whose_own_keys_cannot_be_read_holds_the_login_and_leads_to_the_title()
    {
        // The list is replaced by an object, so the reply passes as JSON with a success code and
        // fails only when the login reads its items.
        game.Wire.Next("login", Faults.Edited(reply => reply["avatar_items"] = new JsonObject()));

        Assert.False(game.Synchronise());

        Assert.False(Client.server_request);
        Assert.Equal(ShippedText(SERVER_JSON_ERROR), game.OkToTitle());
    }

    [Fact]
    public void Without_a_network_yes_tries_again_and_no_gives_up()
    {
        var abandoned = 0;
        game.TestDevice.IsOnline = false;
        Client.Request(Command, [], Check, sslflag: false, onAbandoned: () => abandoned++);
        // Yes tries again while still offline, which raises the same dialog anew; No then abandons
        // the request once, with nothing sent.
        Assert.StartsWith("ネットワークに接続されていません\n\nリトライ", game.Yes());
        game.ToTitle(game.No);
        Assert.Equal((1, 0), (abandoned, game.Wire.Commands.Count));

        // This request is also made offline, but the network returns before Yes, so the retry
        // reaches the server.
        Send(Command);
        game.TestDevice.IsOnline = true;
        game.Yes();
        game.Until(() => checks is [true]);
    }

    [Fact]
    public void A_session_holds_to_its_last_second_and_after_that_a_new_login_is_needed()
    {
        // Expiry counts from the last reply, so the time already gone is taken off: 3 seconds
        // after that reply, the pause is the limit less 3. The session is then exactly at its
        // limit and still valid.
        game.PauseFor(DataManager.lastRequestDtm.AddSeconds(SESSION_EXPIRE_TIME) - DataManager.serverDtm);
        Send(Command);
        game.Until(() => checks is [true]);

        game.PauseFor(TimeSpan.FromSeconds(SESSION_EXPIRE_TIME + 1));
        Send(Command);

        Assert.Equal("しばらく接続がなかったため\nタイトルに戻ります", game.OkToTitle());
        // The one command is the earlier one; the expired request was stopped before it reached
        // the wire.
        Assert.Single(game.Wire.Commands);
        Assert.True(game.Synchronise());
    }

    /// <summary>
    /// Finds the row by its first column and returns the third. A code with no row, or with two,
    /// throws.
    /// </summary>
    static string ShippedText(int code) =>
        CsvLoader.LoadResources("Data/ServerErrorCodeData")!.Single(fields => fields[0] == $"{code}")[2];

    void Check(ApiRequestManager.Result result) => checks.Add(Client.serverRequestState(result));

    void Send(string command) => Client.Request(command, [], Check, sslflag: false);

    /// <summary>
    /// Returns the verdict of the reply check for one queued answer. It waits for the callback, so
    /// it suits answers with a body and not a timeout, whose callback does not run.
    /// </summary>
    bool Reply(Fault answer)
    {
        checks.Clear();
        game.Wire.Next(Command, answer);
        Send(Command);
        game.Until(() => checks.Count > 0);
        Assert.Equal(checks[0], Client.server_request);
        return checks[0];
    }
}
