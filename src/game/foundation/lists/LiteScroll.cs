namespace Ribbonfall.Game;

/// <summary>
/// A grid of item cells that scrolls one way. It builds only the lines that fit the view and three more, and moves a line
/// that has left the view to the other end. A line is a column of a sideways list, and a row of an upright one.
/// </summary>
public class LiteScroll : ScrollbarHide
{
    const int SpareLines = 3;
    const float Margin = 10;

    /// <summary>The ids to show. The owner fills it and calls <see cref="MakeList"/>.</summary>
    public List<int> itemIdlist = [];

    /// <summary>The cell, which carries a <see cref="LiteScrollItemControl"/>. Its size is the grid's pitch.</summary>
    public Template m_itemSumple = null!;

    /// <summary>The built lines, in the order shown.</summary>
    protected readonly List<SceneObject> m_itemList = [];

    ScrollView m_scrollRect = null!;
    SceneObject m_contant = null!;
    bool m_horizontal;
    int m_colmnCount, m_rawCount, m_startIndex;
    float m_prevNormalizePos;
    Vector2 cellSize;

    /// <summary>The built cells, in the order shown.</summary>
    public IEnumerable<LiteScrollItemControl> Cells => m_itemList.SelectMany(CellsOf);

    int LineCount => (itemIdlist.Count + m_colmnCount - 1) / m_colmnCount;

    // From 0 at the start of the list to 1 at its end, however far a fling has overshot.
    float Progress => Math.Clamp(m_horizontal ? m_scrollRect.NormalizedPosition.X : 1 - m_scrollRect.NormalizedPosition.Y, 0, 1);

    public Vector2 GetScrollAreaSize() => Transform.Size;

    /// <summary>Builds the grid anew, scrolled to its start.</summary>
    public void MakeList()
    {
        m_itemList.ForEach(line => line.Destroy());
        m_itemList.Clear();
        m_startIndex = 0;

        cellSize = m_itemSumple.Size;
        var fitting = GetScrollAreaSize() / cellSize;
        m_colmnCount = Math.Max(1, (int)(m_horizontal ? fitting.Y : fitting.X));
        m_rawCount = Math.Min((int)Along(fitting) + SpareLines, LineCount);

        var length = Math.Max(Along(cellSize), Margin * (m_horizontal ? 2 : 1) + Along(cellSize) * LineCount);
        m_contant.Transform.Size = m_contant.Transform.Size.WithElement(m_horizontal ? 0 : 1, length);
        m_scrollRect.ScrollToStart();
        m_prevNormalizePos = Progress;

        for (var index = 0; index < m_rawCount; index++)
            m_itemList.Add(Show(BuildLine(), index));
    }

    /// <summary>Redraws the cells after the data behind them has changed.</summary>
    public void UpdateStatus()
    {
        foreach (var cell in Cells)
            cell.UpdateView();
    }

    public void OnValueChanged(Vector2 position)
    {
        if (m_itemList.Count < 2)
            return;
        var (progress, view) = (Progress, Along(GetScrollAreaSize()));
        var viewStart = Math.Max(0, Along(m_contant.Transform.Size) - view) * progress;

        if (progress < m_prevNormalizePos)
        {
            while (m_startIndex > 0 && CenterOf(m_startIndex + m_rawCount - 2) > viewStart + view)
                m_itemList.Insert(0, Show(TakeLine(m_rawCount - 1), --m_startIndex));
        }
        else
        {
            while (m_startIndex + m_rawCount < LineCount && CenterOf(m_startIndex + 1) < viewStart)
                m_itemList.Add(Show(TakeLine(0), m_rawCount + m_startIndex++));
        }
        m_prevNormalizePos = progress;
    }

    protected override void OnCreate()
    {
        m_scrollRect = Owner.Get<ScrollView>();
        m_contant = m_scrollRect.Content.Owner;
        m_horizontal = m_scrollRect.Horizontal;
        m_scrollRect.Vertical = !m_horizontal;
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_scrollRect.ValueChanged += OnValueChanged;
    }

    static IEnumerable<LiteScrollItemControl> CellsOf(SceneObject line) =>
        line.Children.Select(cell => cell.Get<LiteScrollItemControl>());

    float Along(Vector2 size) => m_horizontal ? size.X : size.Y;

    /// <summary>How far the middle of a line is from the start of the content.</summary>
    float CenterOf(int index) => (m_horizontal ? Margin : 0) + (index + 0.5f) * Along(cellSize);

    SceneObject BuildLine()
    {
        var size = cellSize * (m_horizontal ? new Vector2(1, m_colmnCount) : new Vector2(m_colmnCount, 1));
        var line = m_contant.AddChild(new SceneObject("container").Sized(size.X, size.Y));
        var step = cellSize * (m_horizontal ? -Vector2.UnitY : Vector2.UnitX);
        for (var place = 0; place < m_colmnCount; place++)
            m_itemSumple.Instantiate(line).Transform.LocalPosition = step * (place - (m_colmnCount - 1) / 2f);
        return line;
    }

    SceneObject TakeLine(int place)
    {
        var line = m_itemList[place];
        m_itemList.RemoveAt(place);
        return line;
    }

    /// <summary>Makes a line the one of that index. A cell past the end of the ids gets 0.</summary>
    SceneObject Show(SceneObject line, int index)
    {
        var half = line.Transform.Size / 2;
        if (m_horizontal)
            line.AtTopLeft(CenterOf(index), half.Y);
        else
            line.AtTopLeft(half.X, CenterOf(index));
        foreach (var (place, cell) in CellsOf(line).Index())
            cell.SetItemID(itemIdlist.ElementAtOrDefault(index * m_colmnCount + place));
        return line;
    }
}
