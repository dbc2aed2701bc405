namespace Ribbonfall.Game;

/// <summary>A cell of a <see cref="LiteScroll"/>.</summary>
public class LiteScrollItemControl : Component
{
    /// <summary>Raised with the cell's id when its button is clicked.</summary>
    public event Action<int>? onCheck;

    /// <summary>0 is an empty cell.</summary>
    public int m_itemID { get; private set; }

    public void SetItemID(int itemID)
    {
        m_itemID = itemID;
        UpdateView();
    }

    public virtual void UpdateView() { }

    public virtual void OnClick() => onCheck?.Invoke(m_itemID);

    protected override void OnStart() => Owner.TryGet<Button>()?.Clicked += OnClick;
}
