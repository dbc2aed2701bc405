/*
 * Shows two lists through one PagedList: RequestHomeInfo and RequestGoodList each give it a feed,
 * and which list is showing is read back from that feed instead of being stored. InitilizeView
 * loads the home timeline, OnCreate ties the tabs to what has loaded, and OnEnable writes the
 * player's avatar, name and ID into the header.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The timeline tab. Its list holds either the home timeline or the posts that the player has liked.</summary>
public sealed partial class SNSHomePanel : SNSPanelBase
{
    public enum LIST_TYPE { NON, TIMELINE, GOOD_LIST }

    static readonly Feed Timeline = new("user.get_sns", ReadBothStreams);

    public AvatarIcon m_avatarIcon = null!;
    public Label m_name = null!, m_code = null!;
    public SNSScroll m_snsScroll = null!;

    /// <summary>
    /// Without a feed the answer is NON. Any feed other than the shared Timeline counts as the
    /// liked list, so a third kind of feed would need a case of its own here.
    /// </summary>
    public LIST_TYPE m_lsitType =>
        Posts.Feed is null ? LIST_TYPE.NON : Posts.Feed == Timeline ? LIST_TYPE.TIMELINE : LIST_TYPE.GOOD_LIST;

    PagedList Posts => m_snsScroll.Owner.Get<PagedList>();

    public override void InitilizeView()
    {
        base.InitilizeView();
        RequestHomeInfo();
    }

    public void RequestHomeInfo() => Posts.Load(Timeline);

    /// <summary>
    /// The feed is built on each call, so the player's ID is read at that moment.
    /// </summary>
    public void RequestGoodList() => Posts.Load(
        Feed.ByPage("board.good_list", SNSDataManager.Instance.ReadTimeLineData, ("tuid", DataManager.userData.userID))
            with { EmptyText = "いいねした投稿はまだありません" });

    public void OpenInformationDialog() => m_baseScene?.OpenOfficialInformations();

    public void OpenMyProfile()
    {
        if (!TutorialManager.IsOn)
            m_baseScene?.OpenProfileDialog(DataManager.userData.userID);
    }

    public void GoRanking()
    {
        if (!TutorialManager.IsOn)
            GameManager.Instance.sceneManager.LoadSceneSingle(MySceneManager.Scene.Ranking);
    }

    protected override void OnCreate()
    {
        m_sendBtn.EnabledBy(m_commentText);
        // The tab follows the loaded feed, not just the tap: when SendComment reloads the timeline
        // while the likes are showing, this moves the mark back.
        Posts.Loaded += (_, _) => (m_lsitType == LIST_TYPE.TIMELINE ? timelineTab : likesTab).IsOn = true;
    }

    // The player may have taken a new name on the profile that covered the panel.
    protected override void OnEnable()
    {
        var player = DataManager.userData;
        m_avatarIcon.Wear(player.equipItemIDList);
        (m_name.Text, m_code.Text) = (player.name, $"[ID:{player.code}]");
    }

    static Feed.Page ReadBothStreams(JsonObject reply, int pagesBefore)
    {
        var (cursor0, cursor1) = (0, 0);
        var keys = SNSDataManager.Instance.ReadHomeTimeLineData(reply, ref cursor0, ref cursor1);
        // If both cursors stay 0, the page gets null in place of parameters. If either is set,
        // both go along: 40 and 0 give first0 = 40 and first1 = 0.
        return new Feed.Page(keys, cursor0 != 0 || cursor1 != 0 ? [("first0", cursor0), ("first1", cursor1)] : null);
    }
}
