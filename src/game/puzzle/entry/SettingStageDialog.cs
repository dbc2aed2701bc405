namespace Ribbonfall.Game;

/// <summary>The way into a stage.</summary>
public sealed class SettingStageDialog : DialogViewBase
{
    public static void StartStage(int stage_id) => GameManager.Instance.dialogManager.DrawDialog("準備中です");
}
