/*
 * Plays a new player through the tutorial and takes a picture at each step, with extra ones where
 * a step has several moments. Newcomer does the playing until a condition holds; the loop names
 * the condition and the picture.
 */
namespace Ribbonfall.Playtest;

static class TutorialTour
{
    const int LastShownStep = 55;

    [Tour("Tutorial")]
    static void ShowEveryStep(World _, Album album)
    {
        // A world of its own, without the ready-made player, lets the tutorial start from its
        // first step.
        using var world = new World(registerReadyMade: false);
        var game = world.Start().LogIn();
        var player = new Newcomer(game);
        for (var step = 1; step <= LastShownStep; step++)
        {
            // The id alone changes before the step's words are up, so both are awaited.
            player.PlayUntil(() => game.User.tutorial_id == step && player.HasBeenTold);
            album.Take(game, $"Tutorial-{step:00}", after: 0.3);
            if (step == 14)
                Show("entry", () => game.Dialogs.Count > 0);
            if (step == 19)
                Show("reward", () => game.Has("ReceiveButton/ArrowHolder"));
            if (step == TutorialManager.GACHA_PULL_ID)
            {
                // Waits until the latest command is some other than the one that saves the step.
                Show("page", () => game.Wire.Commands[^1] != "user.set_tutorial");
                Show("pull", () => game.Dialogs.Count > 0);
            }
            if (step == 48)
                Show("save", () => game.Has("SaveEquip/TutorialArrow"));

            void Show(string moment, Func<bool> hasCome)
            {
                player.PlayUntil(hasCome);
                album.Take(game, $"Tutorial-{step:00}-{moment}", after: 1);
            }
        }
        // Plays on to the id -1, past the numbered steps; the picture takes the next number, 56.
        player.PlayTo(-1);
        album.Take(game, "Tutorial-56", after: 4);
    }
}
