/*
 * Sends push messages, through the local server or straight to the test device, and compares the
 * dialogs they raise and the events they report.
 */
using Ribbonfall.LocalServer;

namespace Ribbonfall.Game.Tests;

public sealed class PushTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public PushTests() => game = world.StartReadyMade().WithBlankScenes().LogIn();

    List<(string, string)> Popups =>
        [.. game.Dialogs.OfType<NotificationsDialog>().Select(popup => (popup.titleText.Text, popup.dialogText.Text))];

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_the_server_raises_pops_up_except_during_a_puzzle()
    {
        world.Server.RaisePush(game.User.userID, PushCategory.Follow, "フォローされました");
        game.Wait(2);
        Assert.Equal([("リボンフォール", "フォローされました")], Popups);
        // Popups lists the dialogs that are open at the moment, so this one has to go before the
        // puzzle can be seen to raise none.
        game.Tap("NotificationsDialog/PanelBase/Button");

        game.GoTo(MySceneManager.Scene.Puzzle);
        world.Server.RaisePush(game.User.userID, PushCategory.Good, "いいねされました");
        game.Wait(2);
        Assert.Empty(Popups);
    }

    [Fact]
    public void Only_data_messages_are_reported_and_only_texts_are_shown()
    {
        // The first message has no text and raises nothing, the second shows its "message" entry
        // under the game's title, and the third brings its own title.
        game.TestDevice.Push.Send(new PushMessage(null));
        game.TestDevice.Push.Send(new PushMessage(null) { Data = new Dictionary<string, string> { ["message"] = "やあ" } });
        game.TestDevice.Push.Send(new PushMessage(new PushNotice("題", "本文")));
        game.Step();
        Assert.Equal([("リボンフォール", "やあ"), ("題", "本文")], Popups);
        Assert.Equal(2, game.TestDevice.Attribution.Events.Count(sent => sent.Name == IAttribution.OpenedFromPush));
    }
}
