namespace Ribbonfall.Game;

/// <summary>The players who follow the player. A conversation can be begun here with those who are followed back.</summary>
public sealed class FolloerList : SNSDialogViewBase
{
    public void RequestFollowerList() => Find<PagedList>("Body/Players").Load(
        Feed.ByPage("follow.received_list", SNSDataManager.Instance.ReadFollowerList)
            with { OnRefresh = Feed.Refresh.TellsMore });

    protected override void OnStart() => RequestFollowerList();

    [Template("Prefabs/Dialog/FolloerList")]
    static SceneObject Build() => new FolloerList().Page("フォロワー",
        SNSScroll.Build("Players", new Template(FollowerBard.Build), "フォロワーはまだいません\n気になる人をフォローしてみよう").Fill());
}
