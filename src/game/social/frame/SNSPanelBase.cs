namespace Ribbonfall.Game;

/// <summary>A tab of the social scene.</summary>
public abstract class SNSPanelBase : Component
{
    public SNSBaseManager? m_baseScene;

    public bool m_started { get; private set; }

    /// <summary>Whether it has been shown before.</summary>
    public bool m_initialized { get; private set; }

    /// <summary>Runs whenever the tab is selected.</summary>
    public virtual void InitilizeView() => Owner.Active = m_initialized = true;

    /// <summary>Hands the scene to the panel's lists.</summary>
    protected override void OnStart()
    {
        SNSDataManager.GetInstance(canCreate: true);
        foreach (var list in Owner.AllInTree<SNSScroll>())
            list.m_baseScene = m_baseScene;
        m_started = true;
    }
}
