/*
 * Covers what the game manager does for the whole game: its single instance, the server clock, the
 * notice of full life, the idle timer, and the handling of identity and login replies. Send passes
 * a request through the real request manager, with a method of the root as its handler, and
 * returns when the exchange is over. Tests can queue a reply on the wire beforehand and check the
 * stored state, the dialogs or the scene directly afterwards. Time is moved by hand, so waits are
 * chosen to end just before or just after a tick.
 */
using System.Xml.Linq;
using R3;
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public class RootTests : OnBlankScenes
{
    static readonly DateTime Noon = new(2030, 1, 2, 12, 0, 0);

    [Fact]
    public void The_root_starts_its_services_and_a_second_root_removes_itself()
    {
        var first = Root;
        Assert.Equal("channel_local", Assert.Single(game.TestDevice.Notifications.Channels).Id);
        Assert.Single(game.TestDevice.Attribution.Events);
        Assert.False(first.debugLogCanvas.Owner.Active);

        // A second manager enters while the first is alive. It must be gone after the next scene
        // change, with Root still the first one.
        var second = Scenes.Add(new SceneObject("Second", new GameManager()));
        game.GoTo(Shop);

        Assert.False(second.IsAlive);
        Assert.Same(first, Root);
    }

    [Fact]
    public void The_clock_follows_a_reply_at_once_and_a_long_frame_moves_it_one_second()
    {
        Login("""{"res_code":0,"request_dttm":"2030-01-02 12:00:00"}""");
        Assert.Equal(Noon, DataManager.serverDtm);

        // The clock moves in whole seconds, and the extra 0.1 s makes sure that the tenth tick has
        // come.
        game.Wait(10.1);
        Assert.Equal(Noon.AddSeconds(10), DataManager.serverDtm);

        // One frame of 2.5 s has to add a single second, not two, and the ordinary frame after it
        // must not make up the rest.
        game.Runtime.Step(seconds: 2.5);
        game.Step();
        Assert.Equal(Noon.AddSeconds(11), DataManager.serverDtm);
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-90, 0)]
    public void A_pause_counts_on_the_clock_but_never_backwards(int minutes, int counted)
    {
        Root.SetServerDtm(Noon);

        // A negative pause means that the device clock was set back meanwhile. It counts as zero,
        // so only the second waited afterwards is added.
        game.PauseFor(TimeSpan.FromMinutes(minutes));
        game.Wait(1.1);

        Assert.Equal(Noon.AddMinutes(counted).AddSeconds(1), DataManager.serverDtm);
    }

    [Theory]
    [InlineData(3, null, 7200)]
    [InlineData(3, 600, 1200)]
    [InlineData(5, 600, null)]
    public void Pausing_schedules_the_notice_of_full_life_and_resuming_cancels_it(int life, int? interval, int? delay)
    {
        game.User.SetUserData($$"""{"ap_now":{{life}},"ap_max":5}""");
        if (interval is { } seconds)
            DataManager.SetConstData(new ConstData { AP_INTERVAL = seconds });
        // This is read again after the pause and after the resume, so it has to be the device's
        // live list, not a copy.
        var scheduled = game.TestDevice.Notifications.Scheduled;

        game.Runtime.SetPaused(true);
        // Two lives are missing from five, so the delay is 2 * 600 = 1200 s. With no interval set
        // it is 2 * 3600 = 7200 s. With full life nothing is scheduled and the delay is null.
        Assert.Equal(delay, (int?)(scheduled.SingleOrDefault()?.FireAt - world.Clock.Now)?.TotalSeconds);

        game.Runtime.SetPaused(false);
        Assert.Empty(scheduled);
    }

    [Fact]
    public void The_idle_timer_runs_on_the_home_screen_only_and_a_new_one_cancels_the_old()
    {
        List<bool> signals = [];
        Root.OnNoOperationSubject.Subscribe(signals.Add);
        game.GoTo(Home);
        game.Wait(20);
        // The timer from entering the home screen would fire 30 s after the start. Starting anew
        // at 20 s has to cancel it, so there is still no signal at 49.9 s.
        Root.OnCountDown();
        game.Wait(29.9);
        Assert.Empty(signals);

        // False is sent once when the 30 s run out, and not again while the wait goes on. The tap
        // sends true and starts the timer again, which gives the second false.
        game.Wait(40);
        TapScreen();
        game.Wait(30);
        Assert.Equal([false, true, false], signals);

        game.GoTo(Gacha);
        TapScreen();
        game.Wait(31);
        Assert.Equal(3, signals.Count);
    }

    [Fact]
    public void An_issued_identity_replaces_the_file_which_only_its_owner_can_read_and_is_never_logged()
    {
        var (file, completions) = (world.DeviceFile("uuid1"), 0);
        // An older file is in place first, so the new identity has to overwrite it and still end
        // up with the narrow access rights.
        DeviceFiles.Write("uuid1", "earlier");
        Root.OnRequestUUIDCompleteSubject.Subscribe(_ => completions++);

        IssueIdentity();
        // The login sends the identity over the wire, which gives the log another chance to show
        // it.
        Login();

        var stored = XDocument.Load(file).Root!;
        Assert.Equal(("string", game.User.uuid, 1), (stored.Name.LocalName, stored.Value, completions));
        Assert.NotEqual("earlier", stored.Value);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(stored.Value));
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Theory]
    [InlineData("""{"res_code":1,"uuid":"refused"}""", false)]
    [InlineData("""{"res_code":0}""", false)]
    [InlineData("""{"res_code":0,"uuid":"unwritable"}""", true)]
    public void A_failed_identity_stores_nothing_and_leads_to_the_title(string reply, bool blockFile)
    {
        game.GoTo(Shop);
        if (blockFile)
            Directory.CreateDirectory(world.DeviceFile("uuid1"));
        Root.OnRequestUUIDCompleteSubject.Subscribe(_ => Assert.Fail("Reported as a success."));
        game.Wire.Next("issue_uuid", Faults.Body(reply));

        IssueIdentity();

        Assert.False(Root.apiRequestManager.server_request);
        Assert.Equal("UUID発行エラーが発生しました", game.Ok());
        game.WaitFor(Title);
        Assert.False(File.Exists(world.DeviceFile("uuid1")));
    }

    [Fact]
    public void A_login_fills_the_record_and_the_next_one_resets_what_it_leaves_out()
    {
        var completions = 0;
        Root.OnRequestLoginCompleteSubject.Subscribe(_ => completions++);

        Login("""{"res_code":0,"user_id":42,"name":"みみ","registered":true,"play_flag":"1","tutorial_id":7}""");
        Assert.Equal(("みみ", true), (game.User.name, game.User.loginData.registered));
        Assert.Equal((true, 7), (Root.playFlag, game.User.tutorial_id));
        Assert.Equal("42", game.TestDevice.Attribution.Events[^1].CustomerId);

        // The flag may come as text or as a number, and only 1 sets it: "1" gives true and 2 gives
        // false. The tutorial id that is left out goes back to -1.
        Login("""{"res_code":0,"play_flag":2}""");
        Assert.Equal((false, -1, 2), (Root.playFlag, game.User.tutorial_id, completions));
    }

    [Fact]
    public void A_refused_login_stores_nothing_and_leads_to_the_title()
    {
        // Starting from another scene makes the return to the title visible.
        game.GoTo(Shop);

        Login("""{"res_code":1,"name":"みみ"}""");

        Assert.Equal("ログインエラーが発生しました", game.Ok());
        game.WaitFor(Title);
        Assert.Equal("", game.User.name);
    }

    void IssueIdentity() => Send("issue_uuid", [], Root.getRequestUUID);

    void Login(string? reply = null)
    {
        // Without a given reply, the wire answers the login in its usual way.
        if (reply is not null)
            game.Wire.Next("login", Faults.Body(reply));
        Send("login", new() { ["uuid"] = game.User.uuid, ["os"] = "", ["fcm_reg_id"] = "" }, Root.GetLogin);
    }

    void Send(string command, Dictionary<string, string> fields, Action<ApiRequestManager.Result> handler)
    {
        Root.apiRequestManager.Request(command, fields, handler, sslflag: true);
        // Frames run until the exchange is over, so callers can check the results without waiting
        // themselves.
        game.Until(() => !Root.apiRequestManager.server_signal_midst_flag);
    }
}
