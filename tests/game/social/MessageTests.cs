/*
 * Plays private messages between the user and a resident through the real dialogs, with the game,
 * Refusal and Command coming from WithAFriend. Tests prepare messages with Command or Say, pull
 * the lists to load pages, and read the outcome from the row objects or the request log. Each
 * message sent brings an answer, so one post adds two rows.
 */
namespace Ribbonfall.Game.Tests;

public sealed class MessageTests : WithAFriend
{
    const string Read = "private_chat.reply_list", Write = "private_chat.post_reply";

    /// <summary>
    /// Looked up afresh on each use, since rows come and go while the dialog is open.
    /// </summary>
    List<DMPostBoard> Rows => [.. game.Find("DMDialog").AllInTree<DMPostBoard>()];

    [Fact]
    public void A_refused_message_is_explained_and_kept()
    {
        game.Tap("Card/Message");
        game.Wire.Next(Write, Faults.Code(Refusal));
        game.Say("こんにちは");
        Assert.Equal(CommonFunc.Instance.CheckServerErrorCode(Refusal), game.Ok());
        Assert.Equal("こんにちは", game.Find<InputField>("Writer/InputField").Text);
        Assert.Empty(Rows);

        game.Tap("Writer/Send");
        game.AwaitReplies();
        Assert.Equal("2", game.Wire.Last(Write)["tuid"]);
        Assert.False(game.Find<Button>("Writer/Send").Interactable);

        game.PullList("Messages", atTop: true);
        Assert.NotNull(game.Wire.Last(Read)["idx"]);
        // Rows run from oldest to newest: the player's own message, then the answer to it.
        Assert.Equal([true, false], Rows.Select(row => row.IsOwn));
    }

    [Fact]
    public void A_message_sent_before_the_first_page_stands_in_its_place_and_older_pages_still_come()
    {
        // Twelve posts with their answers make 24 messages, and the one typed below brings the
        // total to 26: a first page of 20 and an older page of 6.
        for (var count = 0; count < 12; count++)
            Command(Write, ("tuid", 2), ("text", count));
        // Refusing the first read leaves the dialog without a page when the message is sent.
        game.Wire.Next(Read, Faults.Code(Refusal));
        game.Tap("Card/Message");
        game.Say("さいご");
        game.PullList("Messages", atTop: true);
        Assert.Equal(20, Rows.Count);

        game.PullList("Messages", atTop: false);
        // Consecutive keys prove that the early message left no gap and no duplicate.
        Assert.Equal(Enumerable.Range(Rows[0].m_idx, 26), Rows.Select(row => row.m_idx));
        Assert.Equal("さいご", Rows[^2].m_message.Text);

        game.Wire.Forget();
        game.PullList("Messages", atTop: false);
        Assert.Empty(game.Wire.Commands);
    }

    [Fact]
    public void Messages_load_while_a_face_never_does()
    {
        Command(Write, ("tuid", 2), ("text", "やあ"));
        var guest = SNSDataManager.Instance.GetUserInf(2)!;
        guest.avatar_items = [271];
        game.Wire.Forget();
        // This download gets no answer, so the header's avatar cannot become ready. The rows must
        // not wait for it.
        game.Wire.Next("207_idol.zip", Faults.Silence);
        game.Tap("Card/Message");
        game.Until(() => Rows.Count == 2);
        Assert.False(game.Find<AvatarControl>("DMDialog/Header/Avatar").IsReady);
    }

    [Fact]
    public void The_list_reaches_its_second_page_and_follows_what_happens_above_it()
    {
        // Residents 2 to 22 make 21 threads, one more than a page holds.
        foreach (var resident in Enumerable.Range(2, 21))
        {
            Command("follow.add", ("tuid", resident));
            Command(Write, ("tuid", resident), ("text", "やあ"));
        }
        game.Tap("Tabs/Message");
        game.AwaitReplies();
        var threads = game.Find<SNSScroll>("Threads");
        Assert.Equal(20, threads.m_idxList.Count);
        game.PullList("Threads", atTop: false);
        Assert.Equal(21, threads.m_idxList.Count);

        var row = game.All("DMBoard").First(Headless.CanTap);
        Assert.True(row.Find("New").Active);
        game.Tap(row);
        game.Tap("Header/Back");
        game.AwaitReplies();
        Assert.False(row.Find("New").Active);
    }
}
