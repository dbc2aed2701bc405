namespace Ribbonfall.Playtest;

static class TimelineTour
{
    [Tour("Timeline")]
    static void ShowTimeline(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.GoTo(MySceneManager.Scene.Sns);
        album.Take(game, "Sns", after: 2);
        game.Tap("Tabs/Search");
        album.Take(game, "Sns-search");
        game.Tap("Tabs/History");
        album.Take(game, "Sns-history");
        game.Tap("Tabs/Home");
        game.Tap("Header/Write");
        album.Take(game, "Sns-write");
    }
}
