namespace Ribbonfall.Game;

/// <summary>The tab that lists the player's conversations.</summary>
public sealed class DMHomePanel : SNSPanelBase
{
    public SNSScroll m_snsScroll = null!;

    bool wasCovered;

    PagedList Threads => m_snsScroll.Owner.Get<PagedList>();

    public override void InitilizeView()
    {
        base.InitilizeView();
        wasCovered = false;
        RequestChatList();
    }

    public void RequestChatList() => Threads.Load(
        Feed.ByPage("private_chat.list", SNSDataManager.Instance.ReadPrivateChatListData, ("tuid", DataManager.userData.userID)));

    public void UpdateChatList() => Threads.Refresh();

    public void OnPlusBtn() => m_baseScene?.OpenFollowerListDialog();

    internal static SceneObject Build()
    {
        var list = SNSScroll.Build("Threads", new Template(DMBoard.Build), "メッセージはまだありません\n右上の「＋」から相互フォローの人に送れます");
        var panel = new DMHomePanel { m_snsScroll = list.Get<SNSScroll>() };
        return new SceneObject("MessagePanel", panel).Holding(
            list.Fill(top: SocialTheme.HeaderHeight),
            SocialTheme.Header("メッセージ").Holding(
                Theme.RoundButton("Plus", Sign.Plus, pink: true).AtTopRight(60, 50).OnClick(panel.OnPlusBtn)));
    }

    // The list ignores a thread that it has, but that thread's time and mark may have changed.
    protected override void OnCreate() => Threads.Loaded += (_, _) =>
    {
        foreach (var row in Owner.AllInTree<DMBoard>())
            row.SetIdx(row.m_idx);
    };

    protected override void OnDisable() => wasCovered = true;

    // A conversation may have been begun or read on the popups that covered the list.
    protected override void OnUpdate()
    {
        if (wasCovered)
            UpdateChatList();
        wasCovered = false;
    }
}
