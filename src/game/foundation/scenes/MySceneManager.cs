namespace Ribbonfall.Game;

/// <summary>The only way the game changes scenes.</summary>
public sealed class MySceneManager : Component
{
    public enum Scene { Title, Login, Home, Sns, Puzzle, Dressup, Gacha, UserRegister, Download, Shop, Ranking, Quest, Gift }

    public delegate void OnSceneLoadDelegate(string sceneName);

    /// <summary>How long the cover takes to close, and to open again.</summary>
    public const float FadeSeconds = 0.3f;

    const float TipDelay = 2;

    public Scene StartScene;

    /// <summary>The scenes loaded since the last whole-scene change, that one included.</summary>
    public readonly List<string> AdditiveSceneList = [];

    /// <summary>One slot: whoever sets it last hears of every scene that has finished loading.</summary>
    public OnSceneLoadDelegate? SceneLoadHandler;

    static GameManager Root => GameManager.Instance;

    public void Init()
    {
        if (!IsActive(StartScene))
            LoadSceneSingle(StartScene);
    }

    /// <summary>The last whole scene loaded; a scene on top of it never counts.</summary>
    public string GetSceneName() => Scenes.Active.Name;

    public bool IsActive(Scene scene) => GetSceneName() == scene.ToString();

    /// <summary>Covers the screen and replaces every scene. The new scene uncovers it when it is ready.</summary>
    public void LoadSceneSingle(Scene scene)
    {
        Root.tutorialManager.DestoryNavi();
        Root.fadeManager.FadeOut(FadeSeconds, () => Replace(scene));

        if (IsActive(Scene.Puzzle) || scene == Scene.Puzzle)
            Root.fadeManager.tips.FadeIn(FadeSeconds, 0);
        else if (scene != Scene.Title)
            Root.fadeManager.tips.FadeIn(FadeSeconds, TipDelay);
    }

    public void LoadSceneAdditive(Scene scene)
    {
        var name = scene.ToString();
        if (AdditiveSceneList.Contains(name))
            return;
        Scenes.LoadOnTop(name);
        Run(IsSceneLoad(name));
    }

    public void UnLoadSceneAdditive(Scene scene)
    {
        Scenes.Unload(scene.ToString());
        AdditiveSceneList.Remove(scene.ToString());
    }

    public IEnumerator<Wait> IsSceneLoad(string sceneName)
    {
        AdditiveSceneList.Add(sceneName);
        var scene = Scenes.Named(sceneName);
        // A scene can be replaced before it was ever seen loaded.
        yield return Wait.While(() => scene is { IsLoaded: false } && scene == Scenes.Named(sceneName));
        if (scene is { IsLoaded: true })
            SceneLoadHandler?.Invoke(sceneName);
    }

    void Replace(Scene scene)
    {
        AdditiveSceneList.Clear();
        Scenes.Load(scene.ToString());

        var menus = Root.commonMenuManager;
        if (scene == Scene.Home)
        {
            menus.CanvasVisible(true);
            menus.TopUIVisible(CommonMenuManager.TopMenu.HomeTopMenu);
            menus.BottomUIVisible(CommonMenuManager.BottomMenu.GlobalMenu);
            Root.OnCountDown();
        }
        else
        {
            Root.DisposeCountDown();
            menus.CanvasVisible(false);
        }
        Run(IsSceneLoad(scene.ToString()));
    }
}
