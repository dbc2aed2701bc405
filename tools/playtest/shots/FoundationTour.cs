/*
 * Takes pictures of the theme sheet and of the game's shared request dialogs, loading screen, wipe
 * and tips, over blank scenes filled here. Steps within a method build on one another, so moving
 * one changes the shots after it.
 */
namespace Ribbonfall.Playtest;

static class FoundationTour
{
    [Tour("Theme")]
    static void ShowTheme(World world, Album album)
    {
        var game = world.Start().WithBlankScenes();
        Scenes.Add(ThemeSheet.Build());
        game.Type("Name", "りぼん");
        game.Runtime.Input.Compose("ちゃん");
        album.Take(game, "Theme", after: 0.2);

        Scenes.Add(ThemeSheet.BuildSecondPage());
        album.Take(game, "Theme-more");
    }

    [Tour("Foundation")]
    static void ShowFoundation(World world, Album album)
    {
        var game = world.Start().WithBlankScenes();
        Scenes.Add(Canvas.Named("Ground").Holding(Theme.Backdrop(Fabric.Pink)));

        // The silent answer has to be queued before the request, which first fails because the
        // device is offline. Going online and answering Yes lets it out to meet that silence.
        game.Wire.Next("issue_uuid", Faults.Silence);
        game.TestDevice.IsOnline = false;
        game.Root.apiRequestManager.Request("issue_uuid", [], game.Root.getRequestUUID, sslflag: true);
        album.Take(game, "SelectDialog");

        game.TestDevice.IsOnline = true;
        game.Yes();
        album.Take(game, "Loading", after: 2);
        // The long limit gives the unanswered request time to give up and raise its message.
        game.Until(() => game.Message is not null, seconds: 70);
        album.Take(game, "Dialog");

        game.Root.dialogManager.ClearAllDialog();
        game.Root.fadeManager.FadeOut(1, Effect: true);
        album.Take(game, "Wipe");
        game.Root.fadeManager.FadeIn(0, Effect: true);
        game.Root.fadeManager.FadeOut(0);
        game.Root.fadeManager.tips.FadeIn(0, 0);
        album.Take(game, "Tips");
    }
}
