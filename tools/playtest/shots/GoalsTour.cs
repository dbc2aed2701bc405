/*
 * Takes pictures of the quest and ranking scenes for a logged-in player. Both tours call
 * PlayedToday before opening their scene, so that it loads with some progress written straight to
 * the database.
 */
namespace Ribbonfall.Playtest;

static class GoalsTour
{
    [Tour("Quest")]
    static void Quests(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        PlayedToday(world);
        game.GoTo(MySceneManager.Scene.Quest);
        album.Take(game, "Quest");
        game.Tap("UserTab");
        album.Take(game, "Quest-orders", after: 1.5);
        game.Tap("EventTab");
        album.Take(game, "Quest-events");
        // The default position is zero on both axes, which scrolls the list to its end.
        game.Find<ScrollView>("EventPanel").NormalizedPosition = default;
        album.Take(game, "Quest-events-end");

        game.User.tutorial_id = 19;
        // Leaving for Home makes the Quest scene open anew, now with the changed tutorial_id.
        game.GoTo(MySceneManager.Scene.Home);
        game.GoTo(MySceneManager.Scene.Quest);
        album.Take(game, "Quest-empty");
        game.Tap("EventTab");
        album.Take(game, "Quest-guided");
    }

    [Tour("Ranking")]
    static void Rankings(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        PlayedToday(world);
        game.GoTo(MySceneManager.Scene.Ranking);
        album.Take(game, "Ranking", after: 1);
        game.Tap("ResultTab");
        album.Take(game, "Ranking-ended", after: 1);
        game.Tap("RunningTab");
        game.Wait(0.5);
        game.Tap(game.All("RankingBoard")[1]);
        album.Take(game, "Ranking-players", after: 2);
    }

    /// <summary>Two plays, one clear, its score and its pieces; and an order done.</summary>
    internal static void PlayedToday(World world)
    {
        // The day comes from the world's clock, not the machine's, so the rows fall on the game's
        // today.
        var day = DateOnly.FromDateTime(world.Clock.Now).DayNumber;
        // Dividing by id spreads the progress: order 1 reaches its goal, while order 2 gets half
        // of its own.
        world.Sql(
            $"""
            INSERT INTO feats VALUES (1001, 1, {day}, 2), (1001, 2, {day}, 1), (1001, 3, {day}, 11240), (1001, 4, {day}, 342);
            UPDATE orders SET progress = goal / id
            """);
    }
}
