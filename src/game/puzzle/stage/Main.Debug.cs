namespace Ribbonfall.Game;

// A panel for trying out stages and speeds. Nothing in the game shows it: a developer makes "DebugPanel" active.
public sealed partial class Main
{
    /// <summary>Applies a fall speed from 1 to 10, and restarts the scene for another stage. Either text may be empty.</summary>
    public void ChangeSetting(string speedText, string stageText)
    {
        var hasSpeed = int.TryParse(speedText, out var speed) && speed is >= 1 and <= 10;
        if (hasSpeed)
            _velocity = (11 - speed) * 0.2f;
        if (!int.TryParse(stageText, out var stageID) || stageID == _stageID)
            return;
        (_nextStageID, _nextVelocity) = (stageID, hasSpeed ? _velocity : _nextVelocity);
        Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Puzzle);
    }

    void WireDebugPanel(SceneObject panel)
    {
        panel.Find<Button>("Cancel").Clicked += () => panel.Active = false;
        panel.Find<Button>("Apply").Clicked += () =>
        {
            useEditedOrder = panel.Find<Toggle>("UseStageDataOrderToggle").IsOn;
            ChangeSetting(panel.Find<InputField>("Velocity").Text, panel.Find<InputField>("StageID").Text);
            panel.Active = false;
        };
    }

    static SceneObject BuildDebugPanel() => Theme.Panel("DebugPanel").Sized(600, 460).Hidden().Holding(
        Theme.Field("Velocity", "落下の速さ（1～10）", 480, limit: 2).AtTop(90),
        Theme.Field("StageID", "ステージ番号", 480, limit: 4).AtTop(176),
        Theme.Checkbox("UseStageDataOrderToggle", useEditedOrder).AtTopLeft(90, 260),
        Theme.Line("Caption", "ステージデータのオーダーを使う", 26, Alignment.Left).Fill(left: 130, top: 236, bottom: 176),
        Theme.QuietButton("Cancel", "やめる").AtBottom(96, x: -130),
        Theme.MainButton("Apply", "適用").AtBottom(96, x: 130));
}
