namespace Ribbonfall.Game;

/// <summary>A tab. Whoever makes one sets <see cref="m_tabID"/> before it starts.</summary>
public class ToggleTabControl : ToggleImageControll
{
    public delegate void MyEvent(int tabID);

    public int m_tabID;

    /// <summary>Raised when the tab turns on, by a tap or by code.</summary>
    public event MyEvent? onCheck;

    public void OnValueChanged(bool isOn)
    {
        if (!isOn)
            return;
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        onCheck?.Invoke(m_tabID);
    }

    public virtual void UpdateTabView() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_toggle?.ValueChanged += OnValueChanged;
        GameManager.Instance.tutorialManager.AddQuestTabList(Owner);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateTabView();
    }
}
