namespace Ribbonfall.Game;

/// <summary>A component of which one exists, across scenes. A second one destroys its own object.</summary>
public abstract class SingletonService<T> : Component where T : SingletonService<T>
{
    static T? instance;

    /// <summary>Null only before the root has been made.</summary>
    public static T Instance
    {
        get => exist() ? instance! : (instance = Scenes.FindFirst<T>())!;
        set => instance = value;
    }

    public static T? GetInstance() => instance;

    public static bool exist() => instance.Exists();

    protected override void OnCreate() => CheckInstance();

    protected bool CheckInstance()
    {
        if (Instance != this)
        {
            Owner.Destroy();
            return false;
        }
        Owner.KeepAcrossScenes();
        return true;
    }
}
