namespace Ribbonfall.Game;

/// <summary>
/// Runs the social scene: its tabs, and a stack of popups above them. One without tab panels, as on the ranking scene, is
/// only the stack, and leaves the screen's cover to its scene.
/// </summary>
public sealed partial class SNSBaseManager : Component
{
    public enum STATUS { INIT, LOOP }

    const string HomeButtonPath = "SafeArea/Footer/GoHome";

    static readonly string[] TabNames = ["Home", "Search", "History", "Message"];

    /// <summary>By tab number.</summary>
    public SNSPanelBase[] m_tabPanels = [];

    /// <summary>Hidden while a popup is open.</summary>
    public SceneObject? m_panelBase;

    public STATUS m_status { get; private set; }
    public SNSPanelBase? m_activePanel { get; private set; }

    public bool HasTabs => m_tabPanels.Length > 0;

    static GameManager Root => GameManager.Instance;

    public bool ButtonEnable() => m_status == STATUS.LOOP;

    public void SelectTab(int tabNum)
    {
        CloaseAllPopup();
        m_activePanel = m_tabPanels[tabNum];
        foreach (var other in m_tabPanels.Where(panel => panel != m_activePanel))
            other.Owner.Active = false;
        m_activePanel.InitilizeView();
    }

    public void GoHome()
    {
        if (!ButtonEnable())
            return;
        // Popups lie in front of the cover that is about to close.
        CloaseAllPopup();
        if (!TutorialManager.IsOn)
            Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
        else if (Owner.TryFind(HomeButtonPath) is { } home)
            Root.tutorialManager.SendTutorialData(-1, "", home.Get<Button>());
    }

    protected override void OnCreate()
    {
        if (Owner.TryFind(HomeButtonPath) is not { Parent: { } footer } home)
            return;
        Root.tutorialManager.SetSNSHomeButton(home);
        foreach (var tab in TabNames)
            Root.tutorialManager.AddSNSTabList(footer.Find($"Tabs/{tab}"));
    }

    protected override void OnStart() => Run(ShowFirstTab());

    protected override void OnDestroy() => CloaseAllPopup();

    IEnumerator<Wait> ShowFirstTab()
    {
        if (HasTabs)
        {
            foreach (var panel in m_tabPanels)
                panel.Owner.Active = true;
            yield return Wait.Until(() => m_tabPanels.All(panel => panel.m_started));
            SelectTab(0);
            Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        }
        m_status = STATUS.LOOP;
    }
}
