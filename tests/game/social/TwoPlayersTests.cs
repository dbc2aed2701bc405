/*
 * Plays two accounts against one server world and checks that what one does reaches the other.
 * SwitchTo restarts a device into the social scene and replaces the game field, and the helpers
 * then act on whichever player is current. Most results are read from cards and labels; history
 * counts come from the SNSDataManager cache and received presents from the server's database. The
 * steps build on each other, since a later check counts what earlier turns did.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ribbonfall.Game.Tests;

/// <summary>Two devices take turns on one world, and do everything through their screens.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    /// <summary>
    /// Serves as both a post and a private message, so the tags must come through unchanged in two
    /// places.
    /// </summary>
    const string Greeting = "<color=#F00>はじめまして</color>";

    readonly World world = new();
    GameDriver game = null!;

    public TwoPlayersTests()
    {
        // Both accounts have to exist before the first turn, because each player looks the other
        // up by name. The game field stays null until SwitchTo is called.
        world.StartReadyMade("anna", "あんな");
        world.StartReadyMade("beni", "べに");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void They_follow_post_reply_like_spread_message_and_give_and_each_sees_the_other_side()
    {
        SwitchTo("anna");
        game.WritePost(Greeting);
        game.VisitProfile("べに");
        game.ChooseFromUserMenu("FollowBtn");
        // One-sided following is not enough for messages. Once beni has followed back, the same
        // button is tapped successfully below.
        Assert.False(game.Find<Button>("Card/Message").Interactable);

        SwitchTo("beni");
        // The one entry stems from the follow just made by anna.
        AssertHistoryTells("あんな", 1);
        game.VisitProfile("あんな");
        game.ChooseFromUserMenu("FollowBtn");
        foreach (var button in (string[])["Like", "Spread", "Reply"])
            Press(Greeting, button);
        game.Type("Editor/InputField", "よろしくね");
        game.Tap("Editor/Send");
        game.Tap("Card/Message");
        game.Say(Greeting);
        game.Tap("Header/Back");
        var gift = GivePresent();

        SwitchTo("anna");
        // Six entries match beni's turn: follow, like, spread, reply, message and present.
        AssertHistoryTells("べに", 6);
        OpenOwnProfile();
        var post = Card(Greeting)!;
        Assert.Equal(("1", "1", "1"), (post.m_childCount.Text, post.m_quotesCount.Text, post.m_goodCount.Text));
        game.TapOn(post, "Text");
        // The reply is loaded after the tap, so the test polls for its card instead of checking at
        // once.
        game.Until(() => Card("よろしくね") is not null);
        Assert.Equal([Greeting], ReadNewMessages());
        game.Say("ありがとう");
        Assert.Equal([gift], PresentsFromPlayers());

        SwitchTo("beni");
        // Beni's own message comes back along with the answer, oldest first.
        Assert.Equal([Greeting, "ありがとう"], ReadNewMessages());
        Assert.All(game.All("Balloon/Text"), text => Assert.False(text.Get<Label>().Rich));
    }

    [Fact]
    public void Renaming_deleting_reporting_muting_and_blocking_reach_the_other_side()
    {
        SwitchTo("anna");
        game.WritePost("のこす投稿");
        game.WritePost("けす投稿");
        OpenOwnProfile();
        Press("けす投稿", "Menu");
        game.Tap("DeleteBtn");
        game.Tap("Own/Admin");
        game.Tap("Rename");
        game.Type("PanelBase/InputField", "あん");
        game.Tap("SendButton");
        // The new name must be on the card before the switch, as beni searches for it next.
        game.Until(() => game.TextOf("Card/Name").StartsWith("あん[ID:"));

        SwitchTo("beni");
        game.VisitProfile("あん");
        // PostCard is avoided here because absence is the expected result; Card returns null for
        // that.
        Assert.Null(Card("けす投稿"));
        Press("のこす投稿", "Menu");
        game.Wait(0.3);
        game.Tap("ReportBtn");
        game.Type("Window/InputField", "宣伝です");
        game.Tap("UI/SendBtn");
        game.Tap("UI/CloseBtn");
        Assert.Equal("宣伝です", game.Wire.Last("board.report_post")["reason_text"]);
        game.Tap("FollowBtn");
        // Following brings the post into beni's timeline. Muting takes it out, pressing the same
        // button from the muted list brings it back, and blocking removes it again.
        Assert.True(TimelineShows("のこす投稿"));

        game.VisitProfile("あん");
        game.ChooseFromUserMenu("MuteBtn");
        Assert.False(TimelineShows("のこす投稿"));
        OpenOwnProfile();
        game.Tap("Own/Admin");
        game.Tap("Muted");
        game.ChooseFromUserMenu("MuteBtn", opener: "FollowBard/Menu");
        Assert.True(TimelineShows("のこす投稿"));

        game.VisitProfile("あん");
        game.ChooseFromUserMenu("BlockBtn");
        Assert.False(TimelineShows("のこす投稿"));

        SwitchTo("anna");
        OpenOwnProfile();
        game.Tap("Own/Followers");
        // Beni was a follower until the block, so the empty list shows that blocking also ended
        // the follow.
        game.Until(() => game.Has("Players/Empty"));
    }

    void SwitchTo(string device) => game = world.Start(device).EnterSocialScene();

    /// <summary>
    /// Cards that are not running are skipped, so a leftover hidden card does not count as shown.
    /// The text must match exactly.
    /// </summary>
    static SNSPostBoad? Card(string text) =>
        Scenes.Stage.AllInTree<SNSPostBoad>().FirstOrDefault(card => card.IsRunning && card.m_textLabel.Text == text);

    void Press(string post, string button) => game.TapOn(game.PostCard(post), $"Buttons/{button}");

    void OpenOwnProfile()
    {
        game.Tap("Tabs/Home");
        game.Tap("MyProfile");
        game.AwaitReplies();
    }

    /// <summary>
    /// Reloads the list and waits for the replies first; otherwise a missing card could just mean
    /// that it had not arrived yet.
    /// </summary>
    bool TimelineShows(string post)
    {
        game.Tap("Tabs/Home");
        game.Tap("Lists/Timeline/Button");
        game.AwaitReplies();
        return Card(post) is not null;
    }

    void AssertHistoryTells(string name, int times)
    {
        game.Tap("Tabs/History");
        game.AwaitReplies();
        // Matches by substring, so it counts entries that mention the name anywhere in their text.
        Assert.Equal(times, SNSDataManager.Instance.m_historyList.Count(entry => entry.text.Contains(name)));
    }

    int GivePresent()
    {
        game.Tap("Card/Present");
        game.Tap("container/Item");
        // Item and balance are read before sending, because the dialog is gone afterwards and the
        // balance has changed.
        var item = game.Find<SendPresentDialog>("SendPresentDialog").m_selectedItemID;
        var diamonds = game.User.haveBillingItem.CurrentValue;
        game.Tap("SendBtn");
        game.Yes();
        game.Until(() => game.Message == "プレゼントを贈りました。");
        game.Ok();
        Assert.False(game.Has("SendPresentDialog"));
        // The sender pays PRESENT_SEND_COST from the billing items, and no spare of the chosen
        // item may remain.
        Assert.Equal(diamonds - AppDefine.PRESENT_SEND_COST, game.User.haveBillingItem.CurrentValue);
        Assert.Equal(0, SendPresentDialog.Spare(item));
        return item;
    }

    string[] ReadNewMessages()
    {
        game.Tap("Tabs/Message");
        // Needs an unread thread: without the New mark this wait does not end in success. The
        // result holds the whole conversation, not just the unread part.
        game.Until(() => game.Has("DMBoard/New"));
        game.Tap("DMBoard");
        game.AwaitReplies();
        return [.. game.All("Balloon/Text").Select(text => text.Get<Label>().Text)];
    }

    List<int> PresentsFromPlayers()
    {
        // Without pooling, disposing the connection closes the database file, so no open handle
        // outlasts this method.
        using var db = new SqliteConnection($"Data Source={world.DatabasePath};Pooling=False");
        return [.. db.Query<int>(
            "SELECT item_id FROM presents WHERE player_id = @userID AND sender_id IS NOT NULL", new { game.User.userID })];
    }
}
