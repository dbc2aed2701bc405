/*
 * Follows the way from the title screen into the game, for new and known devices, and checks the
 * order of the server commands. Faults queued on game.Wire break or alter one request, after which
 * the player has to land on the title and get in on the next try. World.Start begins a new run on
 * the same device files, so identity and downloaded data carry over between runs. TapTitle starts
 * the login, and Ok, Yes or No answer the dialog that it leads to.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class LoginTests : IDisposable
{
    readonly World world = new();

    string IdentityFile => world.DeviceFile(DeviceFiles.Identity);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fresh_device_registers_and_its_second_start_only_logs_in()
    {
        var game = world.Start().LogIn(download: true);

        string[] wayIn =
            ["issue_uuid", "login", "data.get_version", "data.get_data", "data.get_const", "data.get_app_data", "register"];
        // Compares only the first seven commands, since others may follow the registration.
        Assert.Equal(wayIn, game.Wire.Commands.Take(wayIn.Length));
        // Registration goes out without a name.
        Assert.Null(game.Wire.Last("register")["name"]);
        Assert.Equal("", game.Root.dataDownloadManager.GetUnsavedParamID());
        Assert.Equal(-1, game.User.tutorial_id);
        Assert.Contains(game.TestDevice.Attribution.Events,
            sent => sent.Name == IAttribution.CompleteRegistration && sent.CustomerId == $"{game.User.userID}");
        // Saved before game is replaced, to show that the second start brings back the same
        // account with the same items.
        var (id, items) = (game.User.userID, game.User.supportItemList.Sum(item => item.num));

        game = world.Start().TapTitle();
        game.WaitFor(Home);
        // The exact list shows that the second start neither issues an identity nor fetches the
        // master data again.
        Assert.Equal(["login", "user.get_home"], game.Wire.Commands);
        Assert.Equal((id, items), (game.User.userID, game.User.supportItemList.Sum(item => item.num)));
    }

    [Fact]
    public void A_registration_starts_the_tutorial_afresh()
    {
        var game = world.Start();
        TutorialManager.ResumeMark = 30;
        // With tutorial_id missing from the reply, the value must fall to 0, and the mark of 30
        // left in the static class must be cleared too.
        game.Wire.Next("register", Faults.Edited(reply => reply.Remove("tutorial_id")));
        game.TapTitle().No();

        game.Until(() => game.User.loginData.registered);
        Assert.Equal((0, 0), (game.User.tutorial_id, TutorialManager.ResumeMark));
    }

    [Fact]
    public void A_tap_before_the_title_has_appeared_does_nothing()
    {
        var game = world.Start();
        // Eight taps at 0.4 second steps cover the first 3.2 seconds after the start.
        for (var tap = 0; tap < 8; tap++)
        {
            game.Wait(0.4);
            game.Tap(Screen.Size / 2);
        }
        Assert.Empty(game.Wire.Commands);
    }

    /// <summary>
    /// The rows go through the commands in the order a new device sends them. A null code means a
    /// dropped connection, a number a reply with that code.
    /// </summary>
    [Theory]
    [InlineData("issue_uuid", 1)]
    [InlineData("login", 1)]
    [InlineData("login", AppDefine.SERVER_REQ_APP_UPDATE)]
    [InlineData("data.get_version", 1)]
    [InlineData("data.get_data", null)]
    [InlineData("data.get_const", AppDefine.SERVER_REQ_MAINTENANCE)]
    [InlineData("data.get_app_data", null)]
    [InlineData("register", 1)]
    public void A_failure_leads_to_the_title_and_the_next_try_gets_in(string command, int? code)
    {
        var game = world.Start();
        game.Wire.Next(command, code is null ? Faults.Dropped : Faults.Code(code.Value));
        game.TapTitle();
        // Only this row gets past the data requests to the question that comes before registering.
        if (command == "register")
            game.No();
        game.Ok();

        game.Until(() => game.Has("CompanyView"));
        // The failed command is the last one sent, so the sequence stopped there. The fault hits
        // one request, which lets the second try succeed.
        Assert.Equal(command, game.Wire.Commands[^1]);
        Assert.NotEqual(0, game.LogIn().User.userID);
    }

    [Fact]
    public void Losing_the_network_half_way_asks_once_and_a_retry_goes_on()
    {
        var game = world.StartReadyMade().TapTitle();
        // Cuts the connection once the data requests have begun, and two seconds later there must
        // be one dialog, not one for each attempt.
        game.Until(() => game.Wire.Commands.Contains("data.get_data"));
        game.TestDevice.IsOnline = false;
        game.Wait(2);
        Assert.Single(game.Dialogs);

        game.TestDevice.IsOnline = true;
        game.Yes();
        // data.get_const comes after data.get_data, so its presence shows that the sequence was
        // carried on to its later steps.
        Assert.Contains("data.get_const", game.FinishLogin().Wire.Commands);
    }

    [Fact]
    public void An_unfinished_puzzle_is_given_up_first()
    {
        var game = world.StartReadyMade();
        // The login reply claims that a puzzle is still open. Its result must be the very next
        // command, and the 77 from that answer becomes the player's level.
        game.Wire.Next("login", Faults.Edited(reply => reply["play_flag"] = 1));
        game.Wire.Next("puzzle.result", Faults.Edited(reply => reply["next_stage_id"] = 77));
        game.LogIn();

        Assert.Equal("puzzle.result", game.Wire.Commands[1]);
        Assert.Equal(77, game.User.level.CurrentValue);
    }

    [Fact]
    public void An_unreadable_identity_is_set_aside_only_when_the_player_agrees()
    {
        var game = world.StartReadyMade();
        File.WriteAllText(IdentityFile, "damaged");
        // An earlier backup already holds the first number, so the new one has to take
        // .unreadable2 without overwriting it.
        File.WriteAllText(IdentityFile + ".unreadable1", "older");
        File.WriteAllText(world.DeviceFile(DeviceFiles.LoginState), "damaged");

        game.TapTitle().No();
        game.Until(() => game.Has("CompanyView"));
        // After No nothing may be sent and the damaged file must stay as it is.
        Assert.Empty(game.Wire.Commands);
        Assert.Equal("damaged", File.ReadAllText(IdentityFile));

        game.TapTitle().Yes();
        game.FinishLogin();
        Assert.Equal("older", File.ReadAllText(IdentityFile + ".unreadable1"));
        Assert.Equal("damaged", File.ReadAllText(IdentityFile + ".unreadable2"));
        // The login state was damaged as well; it can be read again and carries its flag after the
        // login.
        Assert.True(DeviceFiles.Read<LoginData>(DeviceFiles.LoginState).flag);
    }
}
