/*
 * Checks how a login settles a difference between the tutorial step the server recorded and the
 * mark kept on the device. Interrupted prepares that state over two runs, and the login of the
 * second resends the missed reports before the tutorial resumes. The tests read the sent reports
 * from the wire and the resumed step from the user.
 */
namespace Ribbonfall.Game.Tests;

public sealed class TutorialResumeTests : IDisposable
{
    const string Report = "user.set_tutorial";

    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With 16 recorded, no mark and level 1, nothing is resent and play resumes at 15, the return
    /// step of 17. With 15 recorded and mark 18, steps 16 and 17 are resent and play goes on at 18.
    /// A finished tutorial, -1, ignores its mark.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 1, 15, new int[0])]
    [InlineData(16, 0, 2, 18, new[] { 17 })]
    [InlineData(15, 18, 1, 18, new[] { 16, 17 })]
    [InlineData(20, 21, 2, 21, new int[0])]
    [InlineData(27, 18, 3, 30, new[] { 28, 29 })]
    [InlineData(40, 36, 3, 43, new[] { 41, 42 })]
    [InlineData(-1, 50, 3, -1, new int[0])]
    public void The_login_resends_the_missed_steps(int recorded, int mark, int level, int resumed, int[] resent)
    {
        var game = Interrupted(recorded, mark, level);
        foreach (var _ in resent)
            game.Wire.Next(Report, Faults.Code(0));
        game.LogIn();

        Assert.Equal(resent, game.Wire.Requests.Where(sent => sent.Name == Report).Select(sent => int.Parse(sent["id"]!)));
        Assert.Equal(resumed, game.User.tutorial_id);
    }

    [Fact]
    public void A_resend_asks_once_when_offline_and_a_refusal_leads_to_the_title()
    {
        var game = Interrupted(recorded: 15, mark: 18, level: 1);
        // The first report succeeds and cuts the connection in the same moment, so it is the
        // second that meets an offline device.
        game.Wire.Next(Report, _ =>
        {
            game.TestDevice.IsOnline = false;
            return Faults.Code(0)(null!);
        });
        game.Wire.Next(Report, Faults.Code(1));
        game.TapTitle().Wait(2);
        Assert.Single(game.Dialogs);

        game.TestDevice.IsOnline = true;
        game.Yes();
        game.Wait(2);
        Assert.Single(game.Dialogs);
        game.Ok();
        game.Until(() => !game.Has("Login"));
        // One accepted and one refused report: the attempt made offline never reached the wire.
        Assert.Equal(2, game.Wire.Commands.Count(command => command == Report));
        Assert.True(game.Root.sceneManager.IsActive(MySceneManager.Scene.Title));
    }

    /// <summary>A second run, with a table in which every step resumes two steps back.</summary>
    GameDriver Interrupted(int recorded, int mark, int level)
    {
        world.StartReadyMade().WithBlankScenes().LogIn();
        var rows = Enumerable.Range(1, 56).Select(id => new TutorialDataModel { id = id, return_step = id - 2 });
        DeviceFiles.Write("tutorial", rows.ToList());
        // Must be set before the second run logs in, because that login compares it with the
        // recorded step.
        TutorialManager.ResumeMark = mark;

        var game = world.Start().WithBlankScenes();
        game.Wire.Next("login", Faults.Edited(reply => (reply["tutorial_id"], reply["level"]) = (recorded, level)));
        return game;
    }
}
