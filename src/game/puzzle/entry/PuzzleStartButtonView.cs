namespace Ribbonfall.Game;

/// <summary>The rosette of the bottom bar.</summary>
public sealed class PuzzleStartButtonView : Component
{
    public MySceneManager.Scene scene = MySceneManager.Scene.Puzzle;

    public void Init(GlobalMenuManager manager) => Owner.Get<Button>().Clicked += () => manager.OnPopUpStageStartDialog(-1);

    public void ButtonUpdate(string sceneName) => SetButtonEnable(sceneName != scene.ToString());

    public void SetButtonEnable(bool enable) => Owner.Get<Button>().Interactable = enable;

    internal static SceneObject Build() =>
        Theme.Rosette("PuzzleButton").With<PuzzleStartButtonView>().Holding(Theme.Outlined("Text", "パズル", 36, Palette.DeepPink));
}
