/*
 * Takes pictures of the share dialog, reached from the dress-up scene by the photo button, with
 * its background and then without.
 */
namespace Ribbonfall.Playtest;

static class SharingTour
{
    [Tour("Sharing")]
    static void Sharing(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        game.GoTo(MySceneManager.Scene.Dressup);
        game.Tap("Share");
        game.Tap("Photo");
        album.Take(game, "SNSShareDialog", after: 1);
        game.Tap("NoBackground");
        album.Take(game, "SNSShareDialog-plain");
    }
}
