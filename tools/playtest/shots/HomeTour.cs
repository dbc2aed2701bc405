/*
 * Takes pictures of the home street, once in detail and once for each season. Avatars meet in
 * their own time, so the tours wait through Meet for a wanted meeting before a shot.
 */
namespace Ribbonfall.Playtest;

static class HomeTour
{
    /// <summary>
    /// Looked up again at each use, so a reloaded scene or a new game gives its own controller. It
    /// expects the home scene to be open.
    /// </summary>
    static HomeAvatarController Stage => Scenes.FindFirst<HomeAvatarController>()!;

    [Tour("Home")]
    static void Home(World world, Album album)
    {
        world.Clock.Now = new DateTime(2027, 5, 10, 12, 0, 0);
        var game = world.StartReadyMade().LogIn(download: true);
        album.Take(game, "Home");

        game.Tap(game.All("EventList/Content/Banner")[0]);
        album.Take(game, "NoticeDialogView");
        game.Tap("PanelBase/Button");

        // An opacity of exactly 1 means that the text has faded in fully, so no shot catches it
        // half drawn.
        Meet(game, () => Stage is { m_avatarText_Other.Opacity: 1, usersData.IsNavigator: false });
        album.Take(game, "Home_visitor");
        Meet(game, () => Stage is { m_avatarText_Other.Opacity: 1, usersData.IsNavigator: true });
        album.Take(game, "Home_navigator");
        Meet(game, () => Stage.m_avatarText.Opacity == 1);
        album.Take(game, "Home_player");
        album.Take(game, "Home_idle", after: 31);
    }

    [Tour("Seasons")]
    static void Seasons(World world, Album album)
    {
        foreach (var (season, month) in new[] { ("spring", 4), ("summer", 7), ("autumn", 10), ("winter", 12) })
        {
            // The clock is set before the game starts, so that login and downloads already see the
            // season's date.
            world.Clock.Now = new DateTime(2027, month, 15, 12, 0, 0);
            var game = world.StartReadyMade(season).LogIn(download: true);
            Meet(game, () => Stage is { m_avatarText_Other.Opacity: 1, usersData.user_id: > 11 });
            album.Take(game, $"Home_{season}");
            game.Tap(game.All("EventList/Content/Banner")[0]);
            album.Take(game, $"NoticeDialogView_{season}");
        }
    }

    /// <summary>Waits for a meeting, and touches the empty street to bring the menus back.</summary>
    static void Meet(GameDriver game, Func<bool> meeting)
    {
        game.Until(meeting, seconds: 900);
        game.Tap(new System.Numerics.Vector2(10, 900));
    }
}
