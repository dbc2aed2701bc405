namespace Ribbonfall.Game;

/// <summary>
/// Lies over the title while the login or the registration runs: it takes the touches, and says what is going on.
/// </summary>
public sealed class TitleCover : Component
{
    /// <summary>The canvas of a scene that runs on top of the title.</summary>
    public static SceneObject Build(string name, string note) => Canvas.Named(name, CanvasOrder.Scene + 1).Holding(
        Theme.TouchArea("Cover").With<TitleCover>().Holding(
            Theme.Pill("Note").Sized(540, 84).AtTop(TitlePresenter.PromptY).Holding(
                Theme.Line("Text", note, 30).Fill(bottom: 4))));

    protected override void OnCreate() => DataManager.gameData.m_appUpdateFlag = false;

    // The demand for a newer app is the one failure whose dialog does not lead to the title, and the cover would stay for good.
    protected override void OnUpdate()
    {
        if (!DataManager.gameData.m_appUpdateFlag || GameManager.Instance.dialogManager.GetDisplayNumber() > 0)
            return;
        Enabled = false;
        GameManager.Instance.sceneManager.LoadSceneSingle(MySceneManager.Scene.Title);
    }
}
