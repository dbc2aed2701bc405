namespace Ribbonfall.Game;

/// <summary>The home screen.</summary>
public sealed class HomeManager : Platform.Component
{
    public static readonly Subject<HomeManager> OnInitialize = new();

    protected override void OnStart()
    {
        OnInitialize.OnNext(this);
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_2);
        GameManager.Instance.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }

    [Template("Scenes/Home")]
    static SceneObject Build() => Canvas.Named("Home").With<HomeManager>().Holding(
        new[] { "sky", "far", "shops", "ground" }.Select(layer => Theme.Picture(layer, $"Image/Home/{layer}")));

    public abstract class Component() : ScreenPart<HomeManager>(OnInitialize);
}
