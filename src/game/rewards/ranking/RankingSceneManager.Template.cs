/*
 * Builds the ranking scene's object tree and hands the component the parts it works with. The list
 * and its tabs share one object, m_rankingList, which the component hides as a whole while the
 * user list is open. Header and footer sit beside it, so hiding it leaves the home, return and SNS
 * buttons in place.
 */
namespace Ribbonfall.Game;

public sealed partial class RankingSceneManager
{
    [Template("Scenes/Ranking")]
    static SceneObject Build()
    {
        var popups = new SNSBaseManager();
        var scene = new RankingSceneManager { m_userList = RankingPopup.Build(popups) };
        // The name is part of a path: ViewTab looks for "List" and "List/Empty" under
        // m_rankingList.
        var list = GoalsLook.List("List", "ランキングはありません");
        scene.m_content = list.Find("Viewport/Content").Transform;
        scene.m_rankingList = new SceneObject("RankingList").Fill().Holding(list, GoalsLook.Tabs(
            GoalsLook.Tab("RunningTab", "開催中", (int)LIST_TYPE.RUNNNING, scene.ChangeTab),
            GoalsLook.Tab("ResultTab", "結果発表", (int)LIST_TYPE.RESULT, scene.ChangeTab)));

        return Canvas.Named("Ranking").With(scene).Holding(
            new SceneObject("Popups", popups),
            Theme.Backdrop(Fabric.Lilac),
            SafeAreaPadding.Named().Holding(
                scene.m_rankingList, scene.m_userList.Owner, GoalsLook.Header("ランキング", "Image/Ranking/trophy"), scene.Footer()));
    }

    SceneObject Footer() => GoalsLook.Footer("Footer",
        Theme.RoundButton("GoHome", Sign.Home, 88).AtLeft(62, y: -6).Where<Button>(button => button.Clicked += GoHome),
        Theme.QuietButton("Return", "もどる", 280).At(y: -6).Where<Button>(button => button.Clicked += ReturnBtn),
        Theme.IconButton("GoSns", "Image/Menu/sns").AtRight(62, y: -6).Where<Button>(button => button.Clicked += GoSns));
}
