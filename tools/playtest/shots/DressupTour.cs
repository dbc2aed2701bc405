/*
 * Walks a ready-made player through the dress-up scene, with a picture at each stage. The steps
 * build on one another: garments tried on, the search text and open menus carry over, so moving or
 * dropping one alters later pictures or leaves a tap without its target.
 */
namespace Ribbonfall.Playtest;

static class DressupTour
{
    [Tour("Dressup")]
    static void Dressup(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.GoTo(MySceneManager.Scene.Dressup);
        album.Take(game, "Dressup");

        game.Tap("Tabs/clothes");
        game.TapGarment(61);
        album.Take(game, "Dressup-displace");
        game.Yes();
        // Taken sooner than the usual half second, to catch the change while it is under way.
        album.Take(game, "Dressup-changing", after: 0.2);
        game.Tap("Tabs/all");
        foreach (var item in new[] { 3, 101, 122, 131, 141, 82 })
            game.TapGarment(item);
        game.Tap("Tabs/clothes");
        album.Take(game, "Dressup-trying", after: 1);

        game.Tap("Search");
        game.Type("SearchBox", "リボン");
        album.Take(game, "Dressup-search");
        game.Type("SearchBox", "きぐるみ");
        album.Take(game, "Dressup-empty");
        game.Tap("Search");
        game.Tap("Sort");
        album.Take(game, "Dressup-sort");
        game.Tap("SortMenu/PanelBase/Done");

        game.Tap("Tabs/all");
        // The second argument is a count, so this tries on 231 to 239.
        foreach (var item in Enumerable.Range(231, 9))
            game.TapGarment(item);
        album.Take(game, "Dressup-downloaded", after: 1);

        game.Tap("SaveEquip");
        game.Yes();
        album.Take(game, "ShareAvatarDialog");
        game.Tap("PanelBase/Exit");
        game.Tap("Share");
        album.Take(game, "Dressup-share");
    }
}
