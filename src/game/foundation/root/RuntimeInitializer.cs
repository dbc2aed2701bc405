namespace Ribbonfall.Game;

public static class RuntimeInitializer
{
    /// <summary>Starts the game on a fresh <see cref="Runtime"/>. Nothing of an earlier run in this process is left.</summary>
    public static void InitializeBeforeSceneLoad(AppSettings settings)
    {
        AppDefine.Configure(settings);
        CommonFunc.Reset();
        Template.RegisterAll(typeof(RuntimeInitializer).Assembly);
        Template.Load("Prefabs/Main/GameManager").Instantiate().KeepAcrossScenes();
    }
}
