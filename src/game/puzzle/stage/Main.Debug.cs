/*
 * Lets a developer change the fall speed, the source of the orders and the stage while the game
 * runs. BuildDeveloperPanels makes the hidden panels, and WireDeveloperPanels later finds them
 * under the hud by name and connects their buttons. A change of stage goes through Restart, which
 * leaves the choice in static fields and loads the puzzle scene again.
 */
namespace Ribbonfall.Game;

// Panels for trying out stages and speeds. Nothing in the game shows them: a developer makes one active.
public sealed partial class Main
{
    /// <summary>
    /// Null until WireDeveloperPanels has run.
    /// </summary>
    SceneObject _debugPanel = null!, _clearPanel = null!, _gameOverPanel = null!;
    InputField velocityInput_Debug = null!, stageIDinput_Debug = null!, stageIDinput_Clear = null!, stageIDinput_GameOver = null!;
    Button _debugApplyButton = null!, _debugCancelButton = null!;

    /// <summary>Applies a fall speed from 1 to 10, and restarts the scene for another stage. Either field may be empty.</summary>
    public void ChangeSetting()
    {
        // Text that is no number, or a speed outside 1 to 10, counts as no speed and leaves the
        // current one alone.
        var hasSpeed = int.TryParse(velocityInput_Debug.Text, out var speed) && speed is >= 1 and <= 10;
        if (hasSpeed)
            _velocity = (11 - speed) * 0.2f;
        // The stage already being played does not restart. Without a valid speed, the one stored
        // for the next scene is passed on unchanged.
        if (int.TryParse(stageIDinput_Debug.Text, out var stageID) && stageID != _stageID)
            Restart(stageIDinput_Debug, hasSpeed ? _velocity : _nextVelocity);
    }

    public void UseOrderDataByOrder() => useEditedOrder = _debugPanel.Find<Toggle>("UseStageDataOrderToggle").IsOn;

    /// <summary>
    /// Static fields carry both values across, because they outlive the scene. A stage field that
    /// holds no number keeps the stage stored before.
    /// </summary>
    static void Restart(InputField stageField, float velocity)
    {
        (_nextStageID, _nextVelocity) = (int.TryParse(stageField.Text, out var stageID) ? stageID : _nextStageID, velocity);
        Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Puzzle);
    }

    /// <summary>
    /// Needs the built panels to be in the hud already. The names looked up here must match those
    /// given in the Build methods.
    /// </summary>
    void WireDeveloperPanels()
    {
        (_clearPanel, _gameOverPanel) = (hud.Find("ClearPanel"), hud.Find("GameOverPanel"));
        stageIDinput_Clear = _clearPanel.Find<InputField>("StageID");
        stageIDinput_GameOver = _gameOverPanel.Find<InputField>("StageID");
        // The speed is read at the click, so one applied in the meantime is carried into the next
        // scene.
        _clearPanel.Find<Button>("Button").Clicked += () => Restart(stageIDinput_Clear, _velocity);
        _gameOverPanel.Find<Button>("Button").Clicked += () => Restart(stageIDinput_GameOver, _velocity);

        _debugPanel = hud.Find("DebugPanel");
        velocityInput_Debug = _debugPanel.Find<InputField>("Velocity");
        stageIDinput_Debug = _debugPanel.Find<InputField>("StageID");
        (_debugApplyButton, _debugCancelButton) = (_debugPanel.Find<Button>("Apply"), _debugPanel.Find<Button>("Cancel"));
        _debugPanel.Find<Toggle>("UseStageDataOrderToggle").ValueChanged += _ => UseOrderDataByOrder();
        _debugApplyButton.Clicked += ChangeSetting;
        _debugApplyButton.Clicked += () => _debugPanel.Active = false;
        _debugCancelButton.Clicked += () => _debugPanel.Active = false;
    }

    static SceneObject[] BuildDeveloperPanels() =>
        [BuildRestartPanel("ClearPanel", "クリア"), BuildRestartPanel("GameOverPanel", "ゲームオーバー"), BuildDebugPanel()];

    /// <summary>
    /// Both restart panels use the same child names, which works because each lookup starts from
    /// its own panel.
    /// </summary>
    static SceneObject BuildRestartPanel(string name, string title) => Theme.Panel(name).Sized(600, 380).Hidden().Holding(
        Theme.Heading("Title", title).AcrossTop(48, top: 50),
        Theme.Field("StageID", "ステージ番号", 480, limit: 4).AtTop(160),
        Theme.MainButton("Button", "もう一度").AtBottom(96));

    /// <summary>
    /// The box starts from the static useEditedOrder, so a rebuilt panel shows the choice made
    /// before. Two characters are enough for the highest speed, 10.
    /// </summary>
    static SceneObject BuildDebugPanel() => Theme.Panel("DebugPanel").Sized(600, 460).Hidden().Holding(
        Theme.Field("Velocity", "落下の速さ（1～10）", 480, limit: 2).AtTop(90),
        Theme.Field("StageID", "ステージ番号", 480, limit: 4).AtTop(176),
        Theme.Checkbox("UseStageDataOrderToggle", useEditedOrder).AtTopLeft(90, 260),
        Theme.Line("Caption", "ステージデータのオーダーを使う", 26, Alignment.Left).Fill(left: 130, top: 236, bottom: 176),
        Theme.QuietButton("Cancel", "やめる").AtBottom(96, x: -130),
        Theme.MainButton("Apply", "適用").AtBottom(96, x: 130));
}
