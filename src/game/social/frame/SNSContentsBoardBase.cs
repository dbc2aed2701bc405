namespace Ribbonfall.Game;

/// <summary>A row of an <see cref="SNSScroll"/>. The list sets its width and follows its height.</summary>
public abstract class SNSContentsBoardBase : Component
{
    public SNSScroll? m_baseScroll;
    public SNSBaseManager? m_baseScene;
    public float m_minHeight;

    /// <summary>The parts whose heights make up the row's.</summary>
    public Transform?[] m_fixedObjct = [];

    /// <summary>The key of the record that is shown; 0 for none.</summary>
    public int m_idx { get; private set; }

    /// <summary>The row's own scene, or else its list's.</summary>
    protected SNSBaseManager? BaseScene => m_baseScene ?? m_baseScroll?.m_baseScene;

    protected static SNSDataManager Cache => SNSDataManager.Instance;

    /// <summary>A row overrides this to draw the record. Rows are reused, so it must draw all of it.</summary>
    public virtual void SetIdx(int idx) => m_idx = idx;

    public virtual void SetContentSize(float exSize)
    {
        if (m_fixedObjct.Length == 0)
            return;
        var height = exSize + m_fixedObjct.Sum(part => part is { Owner.IsActiveInHierarchy: true } ? part.Size.Y : 0);
        Transform.Size = Transform.Size with { Y = Math.Max(m_minHeight, height) };
    }
}
