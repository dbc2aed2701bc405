/*
 * Shows a post, the post it answers and the replies to it on one page. SetPostIdx stores the key,
 * draws both cards from the cache at once and asks for the replies; the first page to arrive draws
 * the cards again. ShareRoom runs on each update and divides the page between the scrolling cards
 * and the reply list. Init comes before SetPostIdx, so that the handler hears of that first page.
 */
namespace Ribbonfall.Game;

/// <summary>One post, below the post that it answers and above its own replies.</summary>
public sealed class SNSPostDeteilDialog : SNSDialogViewBase
{
    /// <summary>The two cards scroll rather than take more of the page than this, which holds an outfit post whole.</summary>
    const float CardsShare = 0.68f;

    const float DividerHeight = 52;

    public SNSPostBoad m_mainBoard = null!, m_parentBoard = null!;
    public SNSScroll m_replyScroll = null!;

    ScrollView cards = null!;
    SceneObject lowerHalf = null!;

    public int m_idx { get; private set; }
    public SceneObject m_replyNothingObj => Replies.EmptyNote;

    PagedList Replies => m_replyScroll.Owner.Get<PagedList>();

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Replies.Slack = 0;
        Replies.Loaded += (fetch, _) =>
        {
            // Further pages leave the cards alone, so reading on through the replies does not
            // reload them.
            if (fetch == PagedList.Fetch.First)
                DrawCards();
        };
    }

    public void SetPostIdx(int idx)
    {
        m_idx = idx;
        DrawCards();
        RequestChildPost();
    }

    /// <summary>
    /// The key is read at the call, so m_idx has to be set before.
    /// </summary>
    public void RequestChildPost() =>
        Replies.Load(Feed.ByCursor("board.reply_list", SNSDataManager.Instance.ReadReplyData, ("idx", m_idx)));

    // A card grows when its picture arrives.
    protected override void OnUpdate() => ShareRoom();

    [Template("Prefabs/Dialog/SNSPostDeteilDialog")]
    static SceneObject Build()
    {
        // The main card does not open a detail page on a tap, as it would open the very post that
        // is shown.
        var (parent, main) = (SNSPostBoad.Build("Parent").Hidden(), SNSPostBoad.Build("Main", opensDetail: false));
        var replies = SNSPostBoad.BuildList("Replies", "まだ返信はありません").Fill(top: DividerHeight);
        var dialog = new SNSPostDeteilDialog
        {
            m_parentBoard = parent.Get<SNSPostBoad>(),
            m_mainBoard = main.Get<SNSPostBoad>(),
            m_replyScroll = replies.Get<SNSScroll>(),
            cards = PostColumn.Build("Cards", parent, main).Get<ScrollView>(),
            lowerHalf = new SceneObject("Thread").Holding(replies, Divider()),
        };
        return dialog.Page("投稿", dialog.cards.Owner, dialog.lowerHalf);
    }

    static SceneObject Divider() => new SceneObject("Divider").With(new Box { Color = Palette.Cream })
        .AcrossTop(DividerHeight).Holding(
        Theme.Lace().AcrossBottom(20, bottom: -18),
        SocialTheme.Icon("Icon", "reply", 40).AtLeft(46),
        Theme.Heading("Text", "みんなの返信", 26).Where<Label>(label => label.Alignment = Alignment.Left).Fill(left: 78));

    void DrawCards()
    {
        m_mainBoard.SetIdx(m_idx);
        var parent = SNSDataManager.Instance.GetSnsPostData(m_idx)?.parent_idx ?? 0;
        m_parentBoard.Owner.Active = parent != 0;
        // A card that has a key ignores 0 and keeps its old post, so it is the switch above that
        // takes the parent out of view.
        m_parentBoard.SetIdx(parent);
        ShareRoom();
        // The post itself matters more than the one it answers.
        if (parent != 0)
            cards.NormalizedPosition = Vector2.Zero;
    }

    void ShareRoom()
    {
        // Without the rebuild, the content size read next could be the one from before a card
        // grew.
        Layout.Rebuild(cards.Owner);
        // In a body 1000 high, cards of 500 leave 500 to the replies, while cards of 900 are held
        // to 680 and scroll.
        var height = Math.Min(cards.Content.Size.Y, CardsShare * Find("Body").Transform.Size.Y);
        cards.Owner.AcrossTop(height);
        lowerHalf.Fill(top: height);
    }
}
