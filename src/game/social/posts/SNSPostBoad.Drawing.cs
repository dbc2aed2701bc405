/*
 * Fills the card's widgets from the cached posts and users. Draw reads the entry under m_idx and
 * takes m_quote_idx from it before it asks for Target, which depends on that field. A missing post
 * gives an error text, a deleted one a notice, and both leave the buttons disabled and the
 * attachment empty. Load calls Draw before it measures the card.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSPostBoad
{
    void Draw()
    {
        var entry = Cache.GetSnsPostData(m_idx);
        m_quote_idx = entry?.quote_idx ?? 0;
        // If post 7 spreads post 3, post 3 is drawn; when 3 is not in the cache, entry 7 itself is
        // drawn instead.
        var post = Target ?? entry;
        var author = AuthorOf(post);

        DrawAuthor(author);
        DrawContext(entry, post);
        m_dateLabel.Text = post?.create_dttm ?? "";
        m_textLabel.Text = post is null ? "Error" : post.IsDeleted ? "このメッセージは削除されました。" : post.text;
        m_textLabel.Owner.Active = m_textLabel.Text != "";

        var live = post is { IsDeleted: false };
        m_textLabel.Color = live ? Palette.Ink : Palette.SoftInk;
        m_goodBtn.Interactable = live;
        // An author who is not in the cache fails this pattern too, so such a post can be liked
        // but not spread, answered or reported through the menu.
        m_quoteBtn.Interactable = m_menuBtn.Interactable = live && author is { IsOfficial: false };
        m_replyBtn.Interactable = live && m_canReply && author is { IsOfficial: false, IsPlayer: false };
        // SmallButton turns GreysOut off, so the fade is set here on the group, which takes in the
        // icon and the count.
        foreach (var button in (Button[])[m_replyBtn, m_quoteBtn, m_goodBtn, m_menuBtn])
            button.Owner.Get<Group>().Opacity = button.Interactable ? 1 : 0.4f;

        ShowCount(m_childCount, post?.child_num);
        ShowMark(m_goodCount, post?.good_num, m_gooded, Cache.m_myGoodList, Palette.Pink);
        ShowMark(m_quotesCount, post?.quote_num, m_quoted, Cache.m_myQuotesList, Palette.DeepMint);
        DrawAttachment(live ? post : null);
    }

    static SNSDataManager.USER_INF? AuthorOf(SnsPostDataModel? post) => post is null ? null : Cache.GetUserInf(post.user_id);

    void DrawAuthor(SNSDataManager.USER_INF? author)
    {
        m_nameLabel.Text = author?.NameLine ?? "";
        m_avatarIcon.Owner.Active = author is not null;
        officialMark.Active = author is { IsOfficial: true };
        if (author is not null)
            m_avatarIcon.Wear(author.avatar_items);
    }

    /// <summary>The line above the name: whom the post answers, or else who spread it.</summary>
    void DrawContext(SnsPostDataModel? entry, SnsPostDataModel? post)
    {
        var answered = post is { parent_idx: not 0 } ? AuthorOf(Cache.GetSnsPostData(post.parent_idx)) : null;
        // The spreader is the author of the entry, not of the post drawn.
        var spreader = m_quote_idx != 0 ? AuthorOf(entry) : null;
        m_quotesNameLabel.Text =
            answered is not null ? $"{answered.NameLine}さんへの返信" : spreader is not null ? $"{spreader.NameLine}さんが拡散" : "";
        m_quotesNameLabel.Color = answered is not null ? Palette.SoftInk : Palette.DeepMint;
        contextLine.Find<Image>("Icon").Texture = SocialTheme.Texture(answered is not null ? "reply" : "spread_on");
        contextLine.Active = m_quotesNameLabel.Text != "";
    }
}
