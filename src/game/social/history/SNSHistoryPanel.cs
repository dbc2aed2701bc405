/*
 * Puts a scrolling list of history cards under a fixed header and starts loading it whenever the
 * view is initialised: the PagedList on the scroll's object takes a cursor feed, whose replies go
 * to the cache's reader.
 */
namespace Ribbonfall.Game;

/// <summary>The tab that tells who has answered, spread, liked or followed the player.</summary>
public sealed class SNSHistoryPanel : SNSPanelBase
{
    public SNSScroll m_snsScroll = null!;

    public override void InitilizeView()
    {
        base.InitilizeView();
        RequestHistoryInfo();
    }

    public void RequestHistoryInfo() =>
        m_snsScroll.Owner.Get<PagedList>().Load(Feed.ByCursor("user.history_list", SNSDataManager.Instance.ReadHistoryData));

    internal static SceneObject Build()
    {
        var list = SNSScroll.Build("Entries", Template.Load(SNSHistoryBoard.Path), "つうちはまだありません\nいいねや返信がとどくと ここに並びます");
        return new SceneObject("HistoryPanel", new SNSHistoryPanel { m_snsScroll = list.Get<SNSScroll>() })
            .Holding(list.Fill(top: SocialTheme.HeaderHeight), SocialTheme.Header("つうち"));
    }
}
