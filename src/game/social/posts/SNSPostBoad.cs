namespace Ribbonfall.Game;

/// <summary>The card of one post. For a spread it shows the post that was spread, and its buttons work on that one.</summary>
public sealed partial class SNSPostBoad : SNSContentsBoardBase
{
    /// <summary>RELOAD is a card that has a key and waits to be shown.</summary>
    public enum STATUS { INIT, STAND_BY, LOADING, LOADED, RELOAD }

    public AvatarIcon m_avatarIcon = null!;
    public Label m_nameLabel = null!, m_quotesNameLabel = null!, m_dateLabel = null!, m_textLabel = null!;
    public Label m_childCount = null!, m_goodCount = null!, m_quotesCount = null!;
    public SceneObject m_gooded = null!, m_quoted = null!;
    public Button m_replyBtn = null!, m_quoteBtn = null!, m_goodBtn = null!, m_menuBtn = null!;

    /// <summary>The post that the card's post spreads; 0 when it is no spread.</summary>
    int m_quote_idx;

    bool m_canReply;
    Routine? loading;

    public STATUS m_status { get; private set; }

    SnsPostDataModel? Target => Cache.GetSnsPostData(GetControlIdx());

    public static string GetNumberString(int count) => CountText.GetNumberString(count);

    public bool IsLoaded() => m_status is STATUS.STAND_BY or STATUS.LOADED;

    public bool IsButtonActive() => m_status == STATUS.LOADED;

    public int GetControlIdx() => m_quote_idx != 0 ? m_quote_idx : m_idx;

    /// <summary>Whether the card shows the post, itself or as what it spreads.</summary>
    public bool Shows(int idx) => idx != 0 && (m_idx == idx || GetControlIdx() == idx);

    /// <summary>Draws the post afresh, also for the same key. The newest call wins; 0 never takes a key away.</summary>
    public override void SetIdx(int idx)
    {
        if (idx == 0 && m_idx != 0)
            return;
        base.SetIdx(idx);
        loading?.Stop();
        m_status = STATUS.RELOAD;
        // Only a text that is shown can be measured.
        if (IsRunning)
            loading = Run(Load());
    }

    public void SetContentSize()
    {
        Layout.Rebuild(Owner);
        FitPicture();
        SetContentSize(Padding + (m_optionAvatar?.Transform.Size.Y ?? 0));
    }

    public void UpdateGoodStatus() => ShowMark(m_goodCount, Target?.good_num, m_gooded, Cache.m_myGoodList, Palette.Pink);

    public void UpdateQuotesStatus() =>
        ShowMark(m_quotesCount, Target?.quote_num, m_quoted, Cache.m_myQuotesList, Palette.DeepMint);

    public void UpdateRepryStatus(SceneObject closingDialog)
    {
        if (IsAlive)
            ShowCount(m_childCount, Target?.child_num);
    }

    protected override void OnCreate() => m_canReply = m_replyBtn.Interactable;

    // The post may have been liked or answered on the popup that covered the card.
    protected override void OnEnable()
    {
        if (m_status is not (STATUS.INIT or STATUS.STAND_BY))
            SetIdx(m_idx);
    }

    protected override void OnStart()
    {
        if (m_status == STATUS.INIT)
            m_status = STATUS.STAND_BY;
    }

    static void ShowCount(Label label, int? count) => label.Text = count is { } known ? GetNumberString(known) : "";

    IEnumerator<Wait> Load()
    {
        m_status = STATUS.LOADING;
        Draw();
        SetContentSize();
        if (pictureLoad is { IsRunning: true })
        {
            yield return Wait.While(() => pictureLoad is { IsRunning: true });
            DropMissingPicture();
            SetContentSize();
        }
        m_status = IsRunning ? STATUS.LOADED : STATUS.RELOAD;
    }

    void ShowMark(Label label, int? count, SceneObject mark, SortedSet<int> own, Color color)
    {
        ShowCount(label, count);
        mark.Active = count is not null && own.Contains(GetControlIdx());
        label.Color = mark.Active ? color : Palette.SoftInk;
    }
}
