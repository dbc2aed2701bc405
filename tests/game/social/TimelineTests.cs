/*
 * Drives the timeline scene through its buttons and checks the cards, popups and requests that
 * result. A test starts with one logged-in player on the open timeline and may queue a fault on
 * game.Wire before the tap that sends the command. Popups stack in SNSBaseManager.m_popup, which
 * the tests read through Frame. When another device or player takes over, the game field is
 * replaced, so values needed later are read beforehand.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class TimelineTests : IDisposable
{
    /// <summary>
    /// Markup typed by a player must appear as plain characters, so the label showing it may not be
    /// Rich.
    /// </summary>
    const string Tagged = "<color=#f00>赤</color><sprite=1>";

    readonly World world = new();
    GameDriver game;

    public TimelineTests() => game = world.StartReadyMade(name: "あん").LogIn().OpenTimeline();

    SNSBaseManager Frame => Scenes.FindFirst<SNSBaseManager>()!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Another_player_finds_likes_spreads_and_answers_a_post_and_its_author_hears_of_it()
    {
        Assert.False(game.WritePost(Tagged).m_textLabel.Rich);
        // Read now, because the next statement replaces game with the second player's session.
        var code = game.User.code;

        game = world.StartReadyMade("tablet", "べる").LogIn().OpenTimeline();
        game.Tap("Tabs/Search");
        Search("Name", "だれでもない");
        Assert.True(game.Has("Results/NotFound"));
        Search("ID", code);
        Assert.Equal($"あん[ID:{code}]", game.TextOf("FoundUserBoard/Name"));
        // A free search for "<color" must show neither users nor the not-found note. The tagged
        // post is then picked up by PostCard below.
        Search("Free", "<color");
        Assert.False(game.Has("Results/Users") || game.Has("Results/NotFound"));

        var card = game.PostCard(Tagged);
        // Three taps on Like must end as one like with the mark lit, not as a count of 3.
        foreach (var button in new[] { "Like", "Like", "Like", "Spread", "Reply" })
            game.TapOn(card, $"Buttons/{button}");
        game.Type("Editor/InputField", "すてき");
        game.Tap("Editor/Send");
        game.AwaitReplies();
        Assert.Equal(("1 1 1", true, true), (Counts(card), card.m_gooded.Active, card.m_quoted.Active));

        // Each would open a popup over the title.
        world.Server.TakePushMessages("push-phone");
        game = world.Start().LogIn().OpenTimeline();
        card = game.PostCard(Tagged);
        // The counts belong to the post and read the same for its author, while the liked and
        // spread marks belong to the viewer and stay dark here.
        Assert.Equal(("1 1 1", false, false), (Counts(card), card.m_gooded.Active, card.m_quoted.Active));
        game.Tap("Tabs/History");
        game.Tap("HistoryBoard");
        game.AwaitReplies();
        // The history entry leads to the thread, where the post and its answer are both on show.
        Assert.True(game.PostCard(Tagged).IsRunning && game.PostCard("すてき").IsRunning);
    }

    [Fact]
    public void A_refused_post_or_reply_keeps_its_text_and_closing_asks_first()
    {
        game.Tap("Header/Write");
        // With nothing typed yet, there is nothing to send.
        Assert.False(game.Find<Button>("PanelBase/Send").Interactable);
        game.Type("PanelBase/InputField", "したがき");
        game.Wire.Next("board.post_tweet", Faults.Code(1));
        game.Tap("PanelBase/Send");
        game.Ok();
        game.Tap("PanelBase/Close");
        // Answering No keeps the draft, which is still in the field after another tap on Write.
        // Only Yes further down lets it go.
        game.No();
        game.Tap("Header/Write");
        Assert.Equal("したがき", game.Find<InputField>("PanelBase/InputField").Text);
        game.Tap("PanelBase/Close");
        game.Yes();
        game.Wait(0.5);

        var card = game.PostCard("新しくこの街");
        // Taken before the refused reply, so that the last assertion can show the card did not
        // count it.
        var counts = Counts(card);
        game.TapOn(card, "Buttons/Reply");
        game.Type("Editor/InputField", "へんじ");
        game.Wire.Next("board.post_reply", Faults.Code(1));
        game.Tap("Editor/Send");
        Assert.StartsWith("送信に失敗しました。", game.Ok());
        Assert.Equal("へんじ", game.Find<InputField>("Editor/InputField").Text);
        game.Tap("Header/Back");
        game.Yes();
        Assert.Empty(Frame.m_popup);
        Assert.Equal(counts, Counts(card));
    }

    [Fact]
    public void A_deleted_post_shows_as_deleted_at_once_and_offers_nothing_more()
    {
        var card = game.WritePost("けします");
        game.TapOn(card, "Buttons/Menu");
        // The first attempt is refused and must leave the text alone; the fault is used up by it,
        // so the second tap on the same button succeeds.
        game.Wire.Next("board.delete_tweet", Faults.Code(1));
        game.Tap("Buttons/DeleteBtn");
        Assert.StartsWith("通信エラーが発生しました。", game.Ok());
        Assert.Equal("けします", card.m_textLabel.Text);
        game.Tap("Buttons/DeleteBtn");
        game.Until(() => game.Dialogs.Count == 0);
        // The idx is sent as text, hence the card's number is turned into a string for the
        // comparison.
        Assert.Equal($"{card.m_idx}", game.Wire.Last("board.delete_tweet")["idx"]);
        Assert.Equal("このメッセージは削除されました。", card.m_textLabel.Text);
        Assert.False(card.m_menuBtn.Interactable || card.m_goodBtn.Interactable);
    }

    [Fact]
    public void Only_the_top_popup_shows_and_a_tab_or_leaving_closes_them_all()
    {
        game.TapOn(game.PostCard("新しくこの街"), "Text");
        game.TapOn(game.PostCard("わたしも"), "Author/Avatar");
        // Asking for the profile that is already on top returns the existing popup instead of
        // stacking a second one.
        Assert.Same(Frame.m_popup[1], Frame.OpenProfileDialog(Frame.m_popup[1].Get<ProfileDialog>().m_user_id));
        // The list runs from bottom to top: the post's popup is hidden while the profile above it
        // is active. Going back removes the last entry and shows the first again.
        Assert.Equal([false, true], Frame.m_popup.Select(popup => popup.Active));
        game.Until(() => game.Find<AvatarControl>("Portrait/Avatar").IsReady);
        game.Tap("Header/Back");
        Assert.True(Assert.Single(Frame.m_popup).Active && !game.Has("HomePanel"));

        game.Tap("Tabs/Home");
        Assert.True(game.Dialogs.Count == 0 && game.Has("HomePanel"));
        // Opens a dialog again, so that leaving the scene has something to close.
        game.Tap("Header/Information");
        game.GoTo(Home);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void During_the_tutorial_nothing_is_written_and_the_home_button_reports_the_step()
    {
        game.User.tutorial_id = 52;
        // The step report gets no answer, and one second later the scene must still be Sns, with
        // no write panel or popup from the three header buttons.
        game.Wire.Next("user.set_tutorial", Faults.Silence);
        foreach (var button in new[] { "Header/Write", "Header/MyProfile", "Header/Ranking", "Footer/GoHome" })
            game.Tap(button);
        game.Wait(1);
        Assert.True(game.IsShowing(Sns) && !game.Has("WritePanel") && Frame.m_popup.Count == 0);
        Assert.Contains("user.set_tutorial", game.Wire.Commands);
    }

    /// <summary>
    /// Joins replies, spreads and likes in that order, so "1 1 1" compares the three in one
    /// assertion.
    /// </summary>
    static string Counts(SNSPostBoad card) => $"{card.m_childCount.Text} {card.m_quotesCount.Text} {card.m_goodCount.Text}";

    void Search(string kind, string text)
    {
        // The kind names the group holding both field and button, such as "ID" or "Free". Waiting
        // for replies lets callers check the results at once.
        game.Type($"{kind}/Field", text);
        game.Tap($"{kind}/Search");
        game.AwaitReplies();
    }
}
