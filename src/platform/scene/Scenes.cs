namespace Ribbonfall.Platform;

/// <summary>
/// The loaded scenes. A scene is the template "Scenes/" + its name. Requests are carried out in the next frame, in the
/// order they were made.
/// </summary>
public static class Scenes
{
    public const string TemplateFolder = "Scenes/";

    /// <summary>The last scene loaded alone. Objects instantiated without a parent join it.</summary>
    public static Scene Active => Runtime.Current.Scenes.Active;

    /// <summary>The object above every scene and everything kept across scenes.</summary>
    public static SceneObject Stage => Runtime.Current.Scenes.Stage;

    /// <summary>Replaces every loaded scene.</summary>
    public static Scene Load(string name) => Runtime.Current.Scenes.RequestLoad(name, alone: true);

    public static Scene LoadOnTop(string name) => Runtime.Current.Scenes.RequestLoad(name, alone: false);

    public static void Unload(string name) => Runtime.Current.Scenes.RequestUnload(name);

    /// <summary>The scene of that name that was asked for last and has not been unloaded.</summary>
    public static Scene? Named(string name) => Runtime.Current.Scenes.Named(name);

    /// <summary>Puts a new object into the active scene.</summary>
    public static SceneObject Add(SceneObject newcomer) =>
        (Active.Newcomers ??= Stage.AddChild(new SceneObject(""))).AddChild(newcomer);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindFirst<T>() where T : Component =>
        Stage.AllInTree<T>().FirstOrDefault(component => component.Owner.IsActiveInHierarchy);
}
