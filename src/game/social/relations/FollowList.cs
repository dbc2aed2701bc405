/*
 * Shows one of three server lists in the same kind of row. Init finds the scroll and the title,
 * and OnStart then makes the request that m_type selects, so a later change of m_type shows
 * nothing new until RequestFollowerList runs again.
 */
namespace Ribbonfall.Game;

/// <summary>The players whom the player follows, mutes or blocks.</summary>
public sealed class FollowList : SNSDialogViewBase
{
    public enum LIST_TYPE { FOLLOW, MUTE, BLOCK }

    /// <summary>For the opener to set before the first frame.</summary>
    public LIST_TYPE m_type;

    SNSScroll m_snsScroll = null!;
    Label m_topic = null!;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (m_snsScroll, m_topic) = (Find<SNSScroll>("Body/Players"), Find<Label>("Header/Title/Text"));
    }

    public void RequestFollowerList()
    {
        var cache = SNSDataManager.Instance;
        // FOLLOW is the default arm. Mutes and blocks share a reader, but only the block list asks
        // to be reloaded on refresh.
        var (title, feed) = m_type switch
        {
            LIST_TYPE.MUTE => ("ミュート", Feed.ByPage("user.mute_list", cache.ReadMuteList)),
            LIST_TYPE.BLOCK =>
                ("ブロック", Feed.ByPage("blacklist.list", cache.ReadMuteList) with { OnRefresh = Feed.Refresh.Reloads }),
            _ => ("フォロー", Feed.ByPage("follow.list", cache.ReadFollowList)),
        };
        m_topic.Text = title;
        // The title doubles as the start of the empty note: "ミュート" gives "ミュートしている人はいません".
        m_snsScroll.Owner.Get<PagedList>().Load(feed with { EmptyText = $"{title}している人はいません" });
    }

    protected override void OnStart() => RequestFollowerList();

    [Template("Prefabs/Dialog/FollowList")]
    static SceneObject Build() => new FollowList().Page("", SNSScroll.Build("Players", new Template(FollowBard.Build)).Fill());
}
