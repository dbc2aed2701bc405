namespace Ribbonfall.Game;

public sealed class FollowMenuDialog : PanelDialog
{
    public void SetParam(int user_id, bool opp_follow, bool block, bool mute, bool spread_mute, int post_idx) { }

    [Template("Prefabs/Dialog/FollowMenuDialog")]
    static SceneObject Build() => Theme.DialogOf<FollowMenuDialog>(Theme.DialogPanel("PanelBase", "メニュー", 600, 400))
        .Where<FollowMenuDialog>(menu => menu.Find("PanelBase").Holding(Theme.CloseButton("Exit").OnClick(menu.Exit)));
}
