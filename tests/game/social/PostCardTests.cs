/*
 * Checks how a single timeline card draws a post: its text, context line, buttons, avatar and
 * optional picture. Posts come either from JSON fed straight into SNSDataManager or from the
 * ready-made world, and SetIdx points the card at one of them. Picture faults must be queued
 * before the timeline opens, because opening it starts the download.
 */
namespace Ribbonfall.Game.Tests;

public sealed class PostCardTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Counts from 10,000 up are rounded to two digits and then given a unit. 1,234,567 is
    /// 123.4567万 and becomes 120万; 99,999,999 rounds up to 10000万, which moves on to the next unit
    /// as 1億.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(12_345, "1.2万")]
    [InlineData(99_999, "10万")]
    [InlineData(1_234_567, "120万")]
    [InlineData(99_999_999, "1億")]
    [InlineData(int.MaxValue, "21億")]
    public void A_large_count_keeps_two_digits(int count, string text) => Assert.Equal(text, SNSPostBoad.GetNumberString(count));

    [Fact]
    public void Each_kind_of_post_has_its_own_line_and_buttons()
    {
        var game = world.StartReadyMade().LogIn().OpenTimeline();
        // With $$ a pair of braces marks an inserted value, so the spaces between closing braces
        // are needed: "}}" in the JSON would not compile.
        SNSDataManager.Instance.ReadPostOptionData(ReplyReader.Parse($$"""
            {"users":{"801":{"name":"Ann","code":"1"},"802":{"name":"Bea","code":"2"} },"posts":{
              "a":{"idx":9001,"user_id":801,"text":"plain"},
              "b":{"idx":9002,"user_id":802,"quote_idx":9001},
              "c":{"idx":9003,"user_id":802,"parent_idx":9001,"text":"answer"},
              "d":{"idx":9004,"user_id":801,"quote_idx":9003},
              "e":{"idx":9005,"user_id":801,"status":1,"option":1,"text":"gone"},
              "f":{"idx":9006,"user_id":{{AppDefine.MANAGE_USER_ID}},"text":"news"},
              "g":{"idx":9007,"user_id":{{game.User.userID}},"text":"mine"} } }
            """)!);
        // One card shows all the posts in turn, so anything left over from the post before would
        // fail the next check.
        var card = game.PostCard("");
        Button[] buttons = [card.m_replyBtn, card.m_quoteBtn, card.m_goodBtn, card.m_menuBtn];
        foreach (var (idx, text, context, usable) in new[]
        {
            (9999, "Error", "", ""),
            (9002, "plain", "Bea[ID:2]さんが拡散", "Reply Spread Like Menu"),
            (9004, "answer", "Ann[ID:1]さんへの返信", "Reply Spread Like Menu"),
            (9005, "このメッセージは削除されました。", "", ""),
            (9006, "news", "", "Like"),
            (9007, "mine", "", "Spread Like Menu"),
        })
        {
            card.SetIdx(idx);
            Assert.Equal((text, context), (card.m_textLabel.Text, card.m_quotesNameLabel.Text));
            Assert.Equal(usable, string.Join(' ', buttons.Where(each => each.Interactable).Select(each => each.Owner.Name)));
            Assert.Equal(idx != 9999, card.m_avatarIcon.Owner.Active);
            Assert.False(card.m_optionAvaBase.IsActiveInHierarchy);
        }
    }

    [Fact]
    public void A_picture_that_fails_leaves_the_card_usable_and_comes_when_the_card_is_shown_again()
    {
        var game = world.StartReadyMade().LogIn();
        game.Wire.Next("notice_welcome.png", Faults.Dropped);
        var card = game.OpenTimeline().PostCard("リボンの街へ");
        game.Until(card.IsButtonActive);
        Assert.False(card.m_optionImage.IsRunning);
        // Measured after the failure, so it is the height without a picture.
        var height = card.Transform.Size.Y;

        // Hidden once more while the second try is under way.
        foreach (var shown in new[] { false, true, false })
            card.Owner.Active = shown;
        // Gives the interrupted second try time to end, so that the last showing has to load the
        // picture by itself.
        game.Wait(1);
        card.Owner.Active = true;
        game.Until(card.IsButtonActive);
        Assert.NotNull(card.m_optionImage.Texture);
        // The card must also grow to make room for the picture.
        Assert.True(card.Transform.Size.Y > height + 150);
    }

    [Fact]
    public void A_picture_that_is_slow_does_not_hold_up_the_next_post()
    {
        var game = world.StartReadyMade().LogIn();
        game.Wire.Next("notice_welcome.png", Faults.Silence);
        var card = game.OpenTimeline().PostCard("リボンの街へ");
        Assert.Equal(SNSPostBoad.STATUS.LOADING, card.m_status);
        // The card is still waiting for a picture that will not come. Moving it to another post
        // has to drop that wait at once, with no frame in between.
        card.SetIdx(game.PostCard("新しくこの街").m_idx);
        Assert.True(card.IsButtonActive());
        Assert.False(card.m_optionImage.IsRunning);
    }
}
