/*
 * Lays out the bottom bar: two scene buttons on each side and the puzzle button in the middle.
 * OnStart in the other half of the class collects these buttons from the tree, so an active scene
 * button added here is initialized with the rest.
 */
namespace Ribbonfall.Game;

public sealed partial class GlobalMenuManager
{
    /// <summary>
    /// The last part of the path must equal BottomMenu.GlobalMenu, from which CommonMenuManager
    /// forms it.
    /// </summary>
    [Template("Prefabs/BottomMenu/GlobalMenu")]
    static SceneObject Build() => new SceneObject("GlobalMenu", new GlobalMenuManager()).Fill().Holding(
        Theme.Picture("Bar", "Image/Menu/bottom_bar").AtBottom(95),
        CommonMenuButtonView.Build(MySceneManager.Scene.Quest, "クエスト", "quest").Scaled(0.94f).AtBottom(75, x: -292),
        CommonMenuButtonView.Build(MySceneManager.Scene.Gacha, "ガチャ", "gacha").Scaled(0.94f).AtBottom(75, x: -166),
        CommonMenuButtonView.Build(MySceneManager.Scene.Dressup, "きがえ", "dressup").Scaled(0.94f).AtBottom(75, x: 166),
        CommonMenuButtonView.Build(MySceneManager.Scene.Sns, "ひろば", "sns").Scaled(0.94f).AtBottom(75, x: 292),
        PuzzleStartButtonView.Build().AtBottom(108));
}
