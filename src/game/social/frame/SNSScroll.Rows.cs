namespace Ribbonfall.Game;

// Which keys have a row, and where the rows lie. A key without one keeps the height it last had, so the scroll position
// and the scroll bar stay true. Places count from the top of the list.
public sealed partial class SNSScroll
{
    const float TopMargin = 20, BottomMargin = 12, SideMargin = 16, Spacing = 6;

    /// <summary>More room below the last row.</summary>
    public float FooterHeight;

    readonly Dictionary<int, float> heights = [];
    readonly Dictionary<int, SNSContentsBoardBase> rows = [];

    /// <summary>A guess at the height of a key that has not had a row yet.</summary>
    float unseenHeight = 200;

    /// <summary>The rows that exist, from the bottom to the top.</summary>
    public List<SNSContentsBoardBase> m_panelList => [.. keys.Where(rows.ContainsKey).Select(key => rows[key])];

    Transform Content => m_scrollRect.Content;
    float Scrolled => Content.AnchoredPosition.Y;

    protected override void OnUpdate()
    {
        // The row at the top of the view holds still while keys are added or heights change above it.
        var anchor = Scrolled > TopMargin ? rows.Values.Where(IsInView).MinBy(TopOf) : null;
        var (anchorKey, anchorTop) = anchor is null ? (0, 0) : (anchor.m_idx, TopOf(anchor));

        MoveRows();
        PlaceRows();
        if (anchor is not null && rows.TryGetValue(anchorKey, out anchor))
            Content.AnchoredPosition += new Vector2(0, TopOf(anchor) - anchorTop);
    }

    static float TopOf(SNSContentsBoardBase row) => -row.Transform.AnchoredPosition.Y;

    bool IsInView(SNSContentsBoardBase row) =>
        TopOf(row) + row.Transform.Size.Y > Scrolled && TopOf(row) < Scrolled + m_scrollRect.Viewport.Size.Y;

    int KeyAt(int place) => keys[^(place + 1)];

    int PlaceAt(float depth)
    {
        var place = 0;
        for (depth -= TopMargin; place < keys.Count - 1 && (depth -= heights[KeyAt(place)] + Spacing) > 0;)
            place++;
        return place;
    }

    /// <summary>Gives the rows to the keys around the view, however far it has jumped.</summary>
    void MoveRows()
    {
        var count = m_maxPanelCount < 1 ? keys.Count : Math.Min(m_maxPanelCount, keys.Count);
        var (top, bottom) = (PlaceAt(Scrolled), PlaceAt(Scrolled + m_scrollRect.Viewport.Size.Y));
        var first = Math.Clamp((top + bottom + 1 - count) / 2, 0, keys.Count - count);
        List<int> wanted = [.. Enumerable.Range(first, count).Select(KeyAt)];

        var spare = new Queue<int>(rows.Keys.Except(wanted));
        foreach (var key in wanted.Where(key => !rows.ContainsKey(key)))
        {
            var row = spare.TryDequeue(out var old) && rows.Remove(old, out var reused) ? reused : CreateNewPanel();
            (rows[key] = row).SetIdx(key);
        }
    }

    void PlaceRows()
    {
        var depth = TopMargin;
        for (var place = 0; place < keys.Count; place++)
        {
            var key = KeyAt(place);
            if (rows.TryGetValue(key, out var row))
                (row.Transform.AnchoredPosition, heights[key]) = (new Vector2(0, -depth), row.Transform.Size.Y);
            depth += heights[key] + Spacing;
        }
        Content.Size = Content.Size with { Y = depth + FooterHeight + BottomMargin };
    }

    SNSContentsBoardBase CreateNewPanel()
    {
        var panel = m_panelSumple.Build();
        unseenHeight = panel.Transform.Size.Y;
        var row = panel.Pivoted(0.5f, 1).AcrossTop(unseenHeight, sides: SideMargin).Get<SNSContentsBoardBase>();
        row.m_baseScroll = this;
        Content.Owner.AddChild(panel);
        return row;
    }

    void ClearRows()
    {
        foreach (var row in rows.Values)
            row.Owner.Destroy();
        rows.Clear();
        heights.Clear();
    }
}
