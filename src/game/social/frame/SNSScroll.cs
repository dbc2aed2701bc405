namespace Ribbonfall.Game;

/// <summary>A list of any number of keys, newest on top, shown by a few rows that are reused as it scrolls.</summary>
public sealed partial class SNSScroll : Component
{
    /// <summary>Its root carries an <see cref="SNSContentsBoardBase"/>.</summary>
    public Template m_panelSumple = null!;

    /// <summary>The most rows, which must be more than fill the view. Below 1 every key has a row.</summary>
    public int m_maxPanelCount;

    public SNSBaseManager? m_baseScene;
    public ScrollView m_scrollRect = null!;

    readonly List<int> keys = [];

    /// <summary>
    /// Raised with the move rate when the finger lifts. The wheel, turned on at an end, counts as a pull of one view's length.
    /// </summary>
    public event Action<Vector2>? onPointerUp;

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<int> m_idxList => keys;

    /// <summary>
    /// A list without a frame, with a <see cref="PagedList"/> to feed it. <paramref name="emptyText"/> is that one's note.
    /// </summary>
    public static SceneObject Build(string name, Template row, string emptyText = "", int maxRows = 16)
    {
        var list = Theme.ScrollFrame(name, Axis.Vertical).Where<Image>(frame => frame.Texture = null);
        list.Find("Viewport").Fill().With(new Box { Color = Color.Clear });
        list.Find("Scrollbar").Transform.AnchoredPosition += new Vector2(7, 0);
        var scroll = new SNSScroll { m_panelSumple = row, m_maxPanelCount = maxRows, m_scrollRect = list.Get<ScrollView>() };
        return PagedList.AddTo(list.With(scroll).With<TouchWatcher>(), emptyText);
    }

    public void Clear()
    {
        keys.Clear();
        ClearRows();
        m_scrollRect.ScrollToStart();
    }

    /// <summary>Adds a key at the top, unless the list has it.</summary>
    public void AddListIdx(int idx) => Add(keys.Count, idx);

    /// <summary>Adds a key at the bottom, unless the list has it.</summary>
    public void InsertIdx(int idx) => Add(0, idx);

    /// <summary>Adds a reply's keys at the top, so that its first is the list's first.</summary>
    public void AddOnTop(IEnumerable<int> page)
    {
        foreach (var idx in page.Reverse())
            AddListIdx(idx);
    }

    /// <summary>
    /// Adds the keys of a reply that runs newest first where they belong: each right below the key that comes before it in
    /// the reply and that the list has, and on top when there is none. So the posts of someone newly followed or unmuted
    /// take their place among the others, and those that a mute lets a page reach further back go below.
    /// </summary>
    public void Merge(IReadOnlyList<int> page)
    {
        var (onTop, below) = (new List<int>(), -1);
        foreach (var idx in page)
        {
            if (keys.IndexOf(idx) is >= 0 and var listed)
                below = listed;
            else if (below < 0 || onTop.Contains(idx))
                onTop.Add(idx);
            else
                Add(below, idx);
        }
        AddOnTop(onTop);
    }

    protected override void OnCreate()
    {
        Owner.Get<TouchWatcher>().Released += () => onPointerUp?.Invoke(m_scrollRect.GetMoveRate());
        m_scrollRect.OnWheelPull(atTop => onPointerUp?.Invoke(new Vector2(0, atTop ? 2 : -1)));
    }

    void Add(int index, int idx)
    {
        if (heights.TryAdd(idx, unseenHeight))
            keys.Insert(index, idx);
    }
}
