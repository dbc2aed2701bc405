/*
 * Requests the quest list, sorts the reply into m_resultDaily and m_resultEvent, sets the badges
 * and then calls Uncover, which opens the first tab and fades in. The daily and event panels read
 * those lists through m_baseScene and build their rows only once, so the lists must be filled
 * before a tab opens. The footer's buttons do nothing until m_stat is ACTIVE.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>Runs the quest scene: fetches the daily and event quests, and switches between the three tabs.</summary>
public sealed partial class QuestSceneBaseManager : Component
{
    public enum SCENE_STAT { WAIT, ACTIVE }

    const string HomeButtonPath = "BG/SafeArea/Footer/leftUI/GoHome", ReceiveAllPath = "BG/SafeArea/Footer/rightUI/Button";

    // In tab order. The server numbers the orders after the event quests.
    static readonly string[] BadgeKeys = ["quest0", "quest2", "quest1"];

    /// <summary>In tab order: daily quests, orders, event quests.</summary>
    public List<SceneObject> m_tabPanesls = [], m_newBadges = [];

    public readonly List<JsonObject> m_resultDaily = [], m_resultEvent = [];

    public SCENE_STAT m_stat { get; private set; }

    static GameManager Root => GameManager.Instance;

    public void SelectTab(int tabNum)
    {
        foreach (var (index, panel) in m_tabPanesls.Index())
        {
            // Close also puts out the badge of a tab that has been initialized, so it runs only
            // for the panel being left.
            if (index == tabNum)
                panel.Get<QuestTabPanel>().Open();
            else if (panel.IsActiveInHierarchy)
                panel.Get<QuestTabPanel>().Close();
        }
    }

    public void HomeBtn()
    {
        if (m_stat != SCENE_STAT.ACTIVE)
            return;
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        if (TutorialManager.IsOn)
        {
            Root.tutorialManager.SendTutorialData(-1, "", Find<Button>(HomeButtonPath));
            return;
        }
        Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
        // Makes further taps on the footer's buttons do nothing while the home scene loads.
        m_stat = SCENE_STAT.WAIT;
    }

    public void RecieveAll()
    {
        if (m_stat != SCENE_STAT.ACTIVE || m_tabPanesls.Find(panel => panel.IsActiveInHierarchy) is not { } shown)
            return;
        shown.Get<QuestTabPanel>().ReceiveAll();
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
    }

    protected override void OnCreate()
    {
        // Has to happen before a tab is opened, because Initialize reads the quest lists through
        // this reference.
        foreach (var panel in m_tabPanesls)
            panel.Get<QuestTabPanel>().m_baseScene = this;
        Find<Button>(HomeButtonPath).Clicked += HomeBtn;
        Find<Button>(ReceiveAllPath).Clicked += RecieveAll;
        Root.tutorialManager.AddQuestButtonList(Find(HomeButtonPath));
        Root.tutorialManager.AddQuestButtonList(Find(ReceiveAllPath));
    }

    protected override void OnStart() =>
        ApiRequestManager.Instance.Request("quest.list", [], ReadList, sslflag: true, onAbandoned: Uncover);

    void ReadList(ApiRequestManager.Result result)
    {
        // The tutorial locks all but a quest to receive, so empty lists would leave nothing to tap.
        var client = ApiRequestManager.Instance;
        if ((TutorialManager.IsOn ? !client.SucceededOrTitle(result) : !client.SucceededOrExplain(result, onOk: Uncover)) ||
            !IsAlive)
            return;
        // A quest without a rotation is dropped; 0 and above is a daily quest, below 0 an event
        // quest.
        foreach (var quest in result.Json.Rows("list").Where(quest => quest.Has("rotation")))
            (quest.Int("rotation") >= 0 ? m_resultDaily : m_resultEvent).Add(quest);

        var lit = result.Json.Object("badge");
        // Without a badge object all three go dark, and an absent key leaves its badge as it was:
        // quest0 = 1 with quest1 = 0 lights the daily badge, darkens the event one and leaves the
        // orders' alone.
        foreach (var (badge, key) in m_newBadges.Zip(BadgeKeys))
            badge.Active = lit is not null && (lit.Has(key) ? lit.Int(key) != 0 : badge.Active);
        // Must follow the badges: the daily tab opens here and sends its confirmation only if its
        // badge is showing.
        Uncover();
    }

    /// <summary>
    /// Reached after an abandoned request too, and after a failure outside the tutorial, so that
    /// the player can still use the scene.
    /// </summary>
    void Uncover()
    {
        if (!IsAlive)
            return;
        SelectTab(0);
        m_stat = SCENE_STAT.ACTIVE;
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }
}
