/*
 * Takes pictures of the social timeline: posts, replies, writing, search and history. ShowTimeline
 * reacts to posts and writes one of its own, then hands its game to ShowSearch. ShowHistory needs
 * that post in the world, because a second player answers it there before the first player looks
 * at the history.
 */
namespace Ribbonfall.Playtest;

static class TimelineTour
{
    /// <summary>
    /// Written by ShowTimeline and found again by ShowHistory, whose search text has to remain a
    /// part of it.
    /// </summary>
    const string Greeting = "はじめまして！ 今日からこの街でくらします。\nなかよくしてね♪";

    [Tour("Timeline")]
    static void ShowTimeline(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn().OpenTimeline();
        game.TapOn(game.PostCard("新しくこの街"), "Buttons/Like");
        game.TapOn(game.PostCard("新作の"), "Buttons/Spread");
        album.Take(game, "Sns", after: 2);
        game.TapOn(game.PostCard("新作のショートケーキ"), "Text");
        album.Take(game, "SNSPostDeteilDialog-outfit", after: 1);
        game.Tap("Header/Back");

        game.TapOn(game.PostCard("新しくこの街"), "Text");
        album.Take(game, "SNSPostDeteilDialog");
        game.TapOn(game.PostCard("わたしも"), "Text");
        album.Take(game, "SNSPostDeteilDialog-reply");
        game.TapOn(game.PostCard("わたしも"), "Buttons/Reply");
        game.Type("Editor/InputField", "はじめまして！ 声をかけてくれたらうれしいな。");
        album.Take(game, "SendReplyDialog");

        // Back on the home tab, the tour waits for replies so that they don't arrive in the middle
        // of writing.
        game.Tap("Tabs/Home");
        game.AwaitReplies();
        game.Tap("Header/Write");
        album.Take(game, "Sns-write");
        game.Tap("WritePanel/PanelBase/Close");
        // The written post is passed on directly, so the menu opened is the one on the player's
        // own post.
        game.TapOn(game.WritePost(Greeting), "Buttons/Menu");
        album.Take(game, "MyPostMenuDialog");
        game.Tap("UI/ExitBtn");

        ShowSearch(game, album);
        ShowHistory(world, album);
    }

    /// <summary>
    /// Searches by name and then by free text; the last picture is opened from the second search's
    /// results.
    /// </summary>
    static void ShowSearch(GameDriver game, Album album)
    {
        game.Tap("Tabs/Search");
        game.Type("Name/Field", "こ");
        game.Tap("Name/Search");
        album.Take(game, "Sns-search", after: 1);
        game.Type("Free/Field", "ようこそ");
        game.Tap("Free/Search");
        album.Take(game, "Sns-search-posts", after: 1);
        game.TapOn(game.PostCard("リボンの街へ"), "Picture");
        album.Take(game, "ImagePopupDialog");
    }

    static void ShowHistory(World world, Album album)
    {
        // Another device and player in the same world, so the reactions come from someone else.
        var game = world.StartReadyMade("tablet", "すみれ").LogIn().OpenTimeline();
        game.Tap("Tabs/Search");
        game.Type("Free/Field", "今日からこの街");
        game.Tap("Free/Search");
        game.AwaitReplies();
        // Reply comes last because it opens the editor that the next lines type into.
        foreach (var button in (string[])["Like", "Spread", "Reply"])
            game.TapOn(game.PostCard(Greeting), $"Buttons/{button}");
        game.Type("Editor/InputField", "ようこそ！ こちらこそよろしくね。");
        game.Tap("Editor/Send");
        game.AwaitReplies();

        // Each would open a popup over the title.
        world.Server.TakePushMessages("push-phone");
        // Starts the first player's game afresh, which loads the history with the reactions in it.
        game = world.Start().LogIn().OpenTimeline();
        game.Tap("Tabs/History");
        album.Take(game, "Sns-history", after: 1);
    }
}
