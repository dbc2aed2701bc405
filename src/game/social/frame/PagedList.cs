using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>
/// Fills the <see cref="SNSScroll"/> on its object from a <see cref="Feed"/>. A pull past the top brings what is new, and a
/// pull past the bottom an older page. A request that fails changes nothing and says nothing.
/// </summary>
public sealed class PagedList : Component
{
    public enum Fetch { First, Newer, Older }

    const float HintHeight = 64;

    /// <summary>How far past an end the list must be pulled, in view lengths.</summary>
    public float Slack = 0.1f;

    /// <summary>Shown while the list has been loaded and holds nothing.</summary>
    public SceneObject EmptyNote = null!;

    SNSScroll scroll = null!;
    SceneObject newerHint = null!, olderHint = null!;
    string emptyText = "";
    (string, int)[]? older;
    int pages;

    /// <summary>Raised when a reply's keys are in the list.</summary>
    public event Action<Fetch, JsonObject>? Loaded;

    /// <summary>The feed whose first page arrived last; null until one has.</summary>
    public Feed? Feed { get; private set; }

    /// <summary>Whether the server has older entries.</summary>
    public bool m_more => older is not null;

    /// <summary>Replaces the list with the feed's first page, once that has arrived.</summary>
    public void Load(Feed feed) => Send(feed, Fetch.First, []);

    /// <summary>Adds what is new on top, and leaves the paging as it is unless the feed says otherwise.</summary>
    public void Refresh()
    {
        if (Feed is not null)
            Send(Feed, Feed.OnRefresh == Feed.Refresh.Reloads ? Fetch.First : Fetch.Newer, []);
    }

    public void LoadOlder()
    {
        if (Feed is not null && older is not null)
            Send(Feed, Fetch.Older, older);
    }

    public void ScrollPointerUp(Vector2 rate)
    {
        if (rate.Y > 1 + Slack)
            Refresh();
        else if (rate.Y < -Slack)
            LoadOlder();
    }

    internal static SceneObject AddTo(SceneObject list, string emptyText)
    {
        var paged = new PagedList
        {
            scroll = list.Get<SNSScroll>(),
            emptyText = emptyText,
            EmptyNote = SocialTheme.EmptyNote("Empty", emptyText).Hidden(),
            newerHint = Hint("NewerHint", "ひっぱって更新", degrees: 180).AtTop(-HintHeight / 2),
            olderHint = Hint("OlderHint", "ひっぱって続きを見る", degrees: 0).AtBottom(HintHeight / 2 + 8),
        };
        paged.scroll.onPointerUp += paged.ScrollPointerUp;
        list.Find("Viewport/Content").Holding(paged.newerHint, paged.olderHint);
        return list.With(paged).Holding(paged.EmptyNote);
    }

    static SceneObject Hint(string name, string text, float degrees) => Theme.Row(name, spacing: 8,
        SocialTheme.Icon("Arrow", "pull", 36).Turned(degrees),
        Theme.Line("Text", text, 24).At().Sized(24 * text.Length + 4, 36)).Sized(400, HintHeight).Hidden();

    void Send(Feed feed, Fetch fetch, (string Name, int Value)[] paging)
    {
        var (api, before) = (ApiRequestManager.Instance, fetch == Fetch.Older ? pages : 0);
        var form = feed.Fields.Concat(paging).ToDictionary(each => each.Name, each => $"{each.Value}");
        api.Request(feed.Command, form, result =>
        {
            if (api.Succeeded(result) && IsAlive && (fetch == Fetch.First || feed == Feed))
                Take(feed, fetch, result.Json, before);
        }, sslflag: true);
    }

    void Take(Feed feed, Fetch fetch, JsonObject reply, int pagesBefore)
    {
        var page = feed.Read(reply, pagesBefore);
        if (fetch == Fetch.First)
            scroll.Clear();
        if (fetch == Fetch.Older)
            page.Keys.ForEach(scroll.InsertIdx);
        else
            scroll.Merge(page.Keys);
        if (fetch != Fetch.Newer)
            (Feed, older, pages) = (feed, page.Older, pagesBefore + 1);
        else if (feed.OnRefresh == Feed.Refresh.TellsMore)
            older = page.Older is null ? null : [("p", pages)];

        EmptyNote.Find<Label>("Text").Text = feed.EmptyText ?? emptyText;
        (EmptyNote.Active, newerHint.Active, olderHint.Active) = (scroll.m_idxList.Count == 0, true, m_more);
        scroll.FooterHeight = m_more ? HintHeight : 0;
        Loaded?.Invoke(fetch, reply);
    }
}
