namespace Ribbonfall.Game;

public sealed partial class GlobalMenuManager
{
    [Template("Prefabs/BottomMenu/GlobalMenu")]
    static SceneObject Build() => new SceneObject("GlobalMenu", new GlobalMenuManager()).Fill().Holding(
        Theme.Picture("Bar", "Image/Menu/bottom_bar").AtBottom(84),
        CommonMenuButtonView.Build(MySceneManager.Scene.Quest, "クエスト", "quest").AtBottom(82, x: -292),
        CommonMenuButtonView.Build(MySceneManager.Scene.Gacha, "ガチャ", "gacha").AtBottom(82, x: -164),
        CommonMenuButtonView.Build(MySceneManager.Scene.Dressup, "きがえ", "dressup").AtBottom(82, x: 164),
        CommonMenuButtonView.Build(MySceneManager.Scene.Sns, "ひろば", "sns").AtBottom(82, x: 292),
        PuzzleStartButtonView.Build().AtBottom(108));
}
