namespace Ribbonfall.Game;

public sealed class DMHomePanel : SNSPanelBase
{
    internal static SceneObject Build() =>
        new SceneObject("MessagePanel", new DMHomePanel()).Holding(Theme.EmptyNote("Note", "準備中です"), SocialTheme.Header("メッセージ"));
}
