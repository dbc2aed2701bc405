/*
 * Checks that the reply to a request still runs its callback when the screen that sent it has been
 * destroyed in the meantime.
 */
namespace Ribbonfall.Game.Tests;

public sealed class SenderGoneTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public SenderGoneTests() => game = world.StartSynchronised();

    public void Dispose() => world.Dispose();

    // A purchase must be credited even when its dialog has closed before the server answered.
    [Fact]
    public void A_reply_reaches_its_callback_after_the_screen_that_sent_it_is_gone()
    {
        var screen = Scenes.Add(Canvas.Named("Screen").Holding(new SceneObject("Text", new Label())));
        var answers = new List<int>();
        ApiRequestManager.Instance.Request("data.get_const", [], result =>
        {
            answers.Add((int)result.Json["res_code"]!);
            screen.Find<Label>("Text").Text = "おわり";
        }, sslflag: true);
        // The screen goes before the reply comes, as the empty list confirms; the one-second wait
        // then lets the reply arrive.
        screen.Destroy();

        Assert.Empty(answers);
        game.Wait(1);

        Assert.Equal([0], answers);
        Assert.False(screen.Exists());
    }
}
