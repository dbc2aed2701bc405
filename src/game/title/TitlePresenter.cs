namespace Ribbonfall.Game;

/// <summary>The title screen.</summary>
public sealed class TitlePresenter : Component
{
    protected override void OnStart()
    {
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_1);
        GameManager.Instance.fadeManager.FadeIn(MySceneManager.FadeSeconds);
        Find<Button>("TitleView").Clicked += () => GameManager.Instance.sceneManager.LoadSceneSingle(MySceneManager.Scene.Home);
    }

    [Template("Scenes/Title")]
    static SceneObject Build() => Canvas.Named("Title").With<TitlePresenter>().Holding(
        Theme.Picture("TitleView", "Image/Title/background").Tappable().Holding(Theme.Picture("Logo", "Image/Title/logo").AtTop(270)));
}
