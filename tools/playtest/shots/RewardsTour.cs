namespace Ribbonfall.Playtest;

static class RewardsTour
{
    [Tour("Gift")]
    static void ShowGifts(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.GoTo(MySceneManager.Scene.Gift);
        album.Take(game, "Gift-empty");

        for (var i = 0; i < 20; i++)
            world.PutPresent(10, 100 + i % 3, 1 + i % 2);
        world.PutPresent(10, 1, 3, "ステージ10クリアのごほうびです。");
        world.PutPresent(11, 62, 1, "ももいろマカロンさんからのプレゼントです。");
        world.PutPresent(0, 0, 1000, "ログインボーナスです。");
        game.GoTo(MySceneManager.Scene.Gift);
        album.Take(game, "Gift");

        game.Tap("SortButton");
        game.Tap("PanelBase/Diamonds");
        album.Take(game, "Gift-filter");
        game.Tap("PanelBase/Button_0");
        game.Tap("AllReceiveButton");
        game.Tap("HistoryTab");
        album.Take(game, "Gift-history");
    }
}
