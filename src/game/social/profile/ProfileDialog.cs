/*
 * Shows one player's profile above a list that holds either their posts or the posts they have
 * liked. SetUserID picks the player and requests the profile; when the reply has filled the list,
 * OnListLoaded reads the follow, block and mute flags out of that same reply, and WriteInfo
 * redraws the card. The user record and the player's own follows are read from the shared cache at
 * each access, while the other flags live in fields here and change through a reply or through the
 * menu's exit.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>One player: their doll, their comment, and what they have posted or liked.</summary>
public sealed partial class ProfileDialog : SNSDialogViewBase
{
    public enum LIST_TYPE { NON, TIMELINE, GOOD_LIST }

    AvatarControl m_avatarControll = null!;
    Label m_topicLabel = null!, m_IDLabel = null!, m_commentLabel = null!, relationLabel = null!;
    SNSScroll m_snsScroll = null!;
    Button m_menuBtn = null!, m_DMBtn = null!, m_pressentButton = null!;
    Toggle postsTab = null!, likesTab = null!;
    bool m_opp_follow, m_block, m_mute, m_spread_mute;
    /// <summary>
    /// The items last given to the avatar. It is null until then, so the first known user is
    /// dressed whatever they wear.
    /// </summary>
    List<int>? outfit;

    public int m_user_id { get; private set; }

    /// <summary>The list whose first page arrived last.</summary>
    public LIST_TYPE m_lsitType => Posts.Feed?.Command switch
    {
        null => LIST_TYPE.NON,
        "user.get_profile" => LIST_TYPE.TIMELINE,
        _ => LIST_TYPE.GOOD_LIST,
    };

    static SNSDataManager Cache => SNSDataManager.Instance;

    SNSDataManager.USER_INF? User => Cache.GetUserInf(m_user_id);
    PagedList Posts => m_snsScroll.Owner.Get<PagedList>();
    bool IsFollowed => Cache.m_followIDList.Contains(m_user_id);

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Posts.Loaded += (_, reply) => OnListLoaded(reply);
        m_commentEditer.ValueChanged += OnWritedComment;
    }

    public override void DrawDialog() => WriteInfo();

    public void SetUserID(int user_id)
    {
        // The id starts at 0, and asking again for the player already shown sends no request.
        if (user_id == m_user_id)
            return;
        m_user_id = user_id;
        m_commentButton.Owner.Active = user_id == DataManager.userData.userID;
        ShowCommentEdit(false);
        RequestProfile();
    }

    public void RequestProfile() => Posts.Load(Feed.ByCursor("user.get_profile", Cache.ReadProfileData, ("tuid", m_user_id)));

    /// <summary>
    /// The tabs are not touched here. OnListLoaded sets both toggles from the feed's command once
    /// the reply is in.
    /// </summary>
    public void RequestGoodList() => Posts.Load(
        Feed.ByPage("board.good_list", Cache.ReadTimeLineData, ("tuid", m_user_id)) with { EmptyText = "いいねした投稿はまだありません" });

    public void WriteInfo()
    {
        var user = User;
        var isOther = user is { IsOfficial: false, IsPlayer: false };
        m_IDLabel.Text = user is { IsOfficial: false } ? user.NameLine : " ";
        m_menuBtn.Owner.Active = m_DMBtn.Owner.Active = m_pressentButton.Owner.Active = isOther;
        // Both need a follow in each direction: for a player who is followed but does not follow
        // back, the buttons are visible yet cannot be pressed.
        m_DMBtn.Interactable = m_pressentButton.Interactable = IsFollowed && m_opp_follow;
        m_myProfileUI.Active = user is { IsOfficial: false, IsPlayer: true };
        relationLabel.Text = isOther ? Relation() : m_myProfileUI.Active ? "あなたのプロフィール" : "";
        Find("Body/Card/Official").Active = user is { IsOfficial: true };
        Find("Body/Card/Comment/None").Active = user is { comment: "" };
        m_commentLabel.Text = user?.comment ?? " ";
        m_commentEditer.Text = user?.comment ?? "";
        OnWritedComment(m_commentEditer.Text);
        // A user the cache does not hold leaves the labels above blank, while the title and the
        // doll keep what they last showed.
        if (user is null)
            return;

        m_topicLabel.Text = user.IsOfficial ? user.name : "プロフィール";
        // Dressing her again would make her blink with every page.
        if (outfit?.SequenceEqual(user.avatar_items) != true)
            m_avatarControll.SetAvatarItemIDs(outfit = [.. user.avatar_items]);
    }

    public void MenuBtn()
    {
        if (User is not { IsPlayer: false })
            return;
        // Taken before the menu can change anything, because the menu writes to the same cached
        // follow list that IsFollowed reads on exit.
        var (menu, wasFollowed) = (FollowMenuDialog.Open(), IsFollowed);
        menu.SetParam(m_user_id, m_opp_follow, m_block, m_mute, m_spread_mute, post_idx: 0);
        menu.OnExit += _ =>
        {
            (m_opp_follow, m_block, m_mute, m_spread_mute) = (menu.m_opp_follow, menu.m_block, menu.m_mute, menu.m_spread_mute);
            WriteInfo();
            // Only a follow made in this menu, with no follow back known, is worth a request:
            // false before and true after asks, while unfollowing or merely closing the menu does
            // not.
            if (IsFollowed && !wasFollowed && !m_opp_follow)
                AskWhetherFollowedBack();
        };
    }

    public void OpenDMWindow() => m_baseScene?.OpenPrivateChatDialog(m_user_id);

    public void Pressent() => SendPresentDialog.Open(m_user_id);

    public void ReturnBtn()
    {
        // GoBack comes through here too, so both ways out do nothing until the avatar's resources
        // have loaded.
        if (m_avatarControll.IsLoadedResources())
            Exit();
    }

    protected override void GoBack() => ReturnBtn();

    void OnListLoaded(JsonObject reply)
    {
        (postsTab.IsOn, likesTab.IsOn) = (m_lsitType == LIST_TYPE.TIMELINE, m_lsitType == LIST_TYPE.GOOD_LIST);
        // ReadFlags takes an absent key as false, so a reply that lacks the flags would clear them
        // all.
        if (m_lsitType == LIST_TYPE.TIMELINE)
            ReadFlags(reply);
    }

    // A follow may be returned at once, and the player who is told so expects to be able to write.
    void AskWhetherFollowedBack()
    {
        var api = ApiRequestManager.Instance;
        api.Request("board.get_menu", new() { ["tuid"] = $"{m_user_id}" }, result =>
        {
            // The dialog may have been closed while the request was under way, and its labels must
            // not be written then.
            if (api.Succeeded(result) && IsAlive)
                ReadFlags(result.Json);
        }, sslflag: true);
    }

    void ReadFlags(JsonObject reply)
    {
        if (reply.Has("follow"))
            Cache.AddFollowUserID(m_user_id);
        (m_opp_follow, m_block) = (reply.Has("opp_follow"), reply.Has("block"));
        (m_mute, m_spread_mute) = (reply.Has("mute"), reply.Has("spread_mute"));
        // Comes last, as it draws from the follow list and the flags set just above.
        WriteInfo();
    }

    /// <summary>
    /// The arms are tried from the top, so a block hides a mute and a mute hides the follows: a
    /// muted player with follows both ways reads "ミュート中", not "相互フォロー".
    /// </summary>
    string Relation() => (IsFollowed, m_opp_follow) switch
    {
        _ when m_block => "ブロック中",
        _ when m_mute => "ミュート中",
        (true, true) => "相互フォロー",
        (true, false) => "フォロー中",
        (false, true) => "あなたをフォローしています",
        (false, false) => "メニューからフォローできます",
    };
}
