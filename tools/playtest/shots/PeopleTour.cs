/*
 * Takes pictures of messages, presents and profiles in the social scene. People follows and writes
 * to four players, stays on the last one's profile for Present and the report menu, then goes back
 * to the tabs for OwnProfile. The helpers carry on from the screen that the caller left open, so
 * their calls can't change places freely.
 */
namespace Ribbonfall.Playtest;

static class PeopleTour
{
    [Tour("People")]
    static void People(World world, Album album)
    {
        var game = world.StartReadyMade().EnterSocialScene();
        game.Tap("Tabs/Message");
        album.Take(game, "Sns-messages-empty");

        foreach (var name in (string[])["ルナ", "いちご", "なぎさ", "こはる"])
        {
            game.VisitProfile(name);
            game.ChooseFromUserMenu("FollowBtn");
            game.Tap("Card/Message");
            // The first conversation stands for all four, as each is empty before its greeting.
            if (name == "ルナ")
                album.Take(game, "DMDialog-empty");
            game.Say("はじめまして！");
        }
        // The loop ends with the last conversation open, so these two messages go to こはる and
        // follow the greeting there.
        game.Say("そのワンピース、とってもかわいいね。どのガチャで手に入れたの？ わたしもおそろいにしたいな♪");
        game.Say("ありがとう");
        // Refreshes the conversation before its picture.
        game.Tap("Header/Update");
        album.Take(game, "DMDialog");
        game.Tap("Header/Back");
        album.Take(game, "ProfileDialog");
        Present(game, album);

        game.Tap("Buttons/Menu");
        album.Take(game, "FollowMenuDialog", after: 1);
        game.Tap("ReportBtn");
        album.Take(game, "FollowMenuDialog-report");
        game.Tap("CancelBtn");
        game.Tap("UI/ExitBtn");
        game.Tap("Tabs/Message");
        album.Take(game, "Sns-messages", after: 1);
        OwnProfile(game, album);
    }

    /// <summary>
    /// Needs another player's profile on screen, and closes the dialog at the end so that the
    /// caller finds that profile again.
    /// </summary>
    static void Present(GameDriver game, Album album)
    {
        game.Tap("Card/Present");
        game.Tap("container/Item");
        album.Take(game, "SendPresentDialog");
        game.Tap("PanelBase/Exit");
    }

    /// <summary>
    /// Starts from the social scene's tabs, with no profile open. The new comment is sent before
    /// the two lists are visited, and pictured on the return from them.
    /// </summary>
    static void OwnProfile(GameDriver game, Album album)
    {
        game.Tap("Tabs/Home");
        game.Tap("Information");
        album.Take(game, "ProfileDialog-official", after: 1);
        game.Tap("Header/Back");
        game.Tap("MyProfile");
        album.Take(game, "ProfileDialog-own", after: 1);
        game.Tap("EditComment");
        game.Type("Card/InputField", "リボンとフリルが大好きです。毎日コーデを投稿しているので、気軽にフォローしてくださいね。パズルは修行中！");
        album.Take(game, "ProfileDialog-comment");
        game.Tap("SendComment");
        game.Tap("Own/Following");
        album.Take(game, "FollowList", after: 1);
        game.Tap("Header/Back");
        game.Tap("Own/Followers");
        album.Take(game, "FolloerList", after: 1);
        game.Tap("Header/Back");
        album.Take(game, "ProfileDialog-commented");
        game.Tap("Own/Admin");
        album.Take(game, "ProfileDialog-settings");
        game.Tap("Blocked");
        album.Take(game, "FollowList-empty");
    }
}
