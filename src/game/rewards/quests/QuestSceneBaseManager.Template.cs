/*
 * Builds the quest scene: panels, header, tabs and footer. Build creates the component first,
 * because AddTab fills its m_tabPanesls and m_newBadges while making the tabs, and the Panels
 * object then takes the filled list. The order of the AddTab calls is the tab order that SelectTab
 * and BadgeKeys rely on.
 */
namespace Ribbonfall.Game;

public sealed partial class QuestSceneBaseManager
{
    [Template("Scenes/Quest")]
    static SceneObject Build()
    {
        var scene = new QuestSceneBaseManager();
        SceneObject[] tabs =
        [
            scene.AddTab<DailyQuestTabPanel>("Daily", "デイリー", QuestBoard.Build, "デイリークエストはありません"),
            scene.AddTab<UserQuestTabPanel>("User", "オーダー", UserQuestBoard.Build, "とどいているオーダーはありません"),
            scene.AddTab<EventQuestTabPanel>("Event", "イベント", QuestBoard.Build, "イベントクエストはありません"),
        ];
        return Canvas.Named("Quest").With(scene).Holding(Theme.Backdrop(Fabric.Mint, "BG").Holding(
            SafeAreaPadding.Named("SafeArea").Holding(
                new SceneObject("Panels").Fill().Holding(scene.m_tabPanesls),
                GoalsLook.Header("クエスト", "Image/Menu/quest"),
                GoalsLook.Tabs(tabs),
                GoalsLook.Footer("Footer",
                    new SceneObject("leftUI").Fill().Holding(Theme.RoundButton("GoHome", Sign.Home, 88).AtLeft(62, y: -6)),
                    new SceneObject("rightUI").Fill().Holding(Theme.MainButton("Button", "まとめて受け取る", 380).At(y: -6))))));
    }

    /// <summary>Makes the next tab's panel and badge, and returns its toggle.</summary>
    SceneObject AddTab<T>(string name, string caption, Func<SceneObject> row, string emptyText) where T : QuestTabPanel, new()
    {
        var badge = Theme.Badge("New", "NEW", width: 82).AtTopRight(40, -2).Hidden();
        var list = GoalsLook.List($"{name}Panel", emptyText);
        // The count is read before the new panel is added, so the tabs get 0, 1 and 2, the indexes
        // of their own panels; adding first would shift them by one.
        var tab = GoalsLook.Tab($"{name}Tab", caption, m_tabPanesls.Count, SelectTab, width: 216).Holding(badge);
        // The same badge hangs on the tab, is set by the scene through this list and is put out by
        // the panel when it closes.
        m_newBadges.Add(badge);
        m_tabPanesls.Add(list.With(new T
        {
            m_boardSumple = new Template(row), m_content = list.Find("Viewport/Content").Transform, m_newBadge = badge,
        }));
        return tab;
    }
}
