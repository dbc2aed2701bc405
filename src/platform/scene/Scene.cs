namespace Ribbonfall.Platform;

/// <summary>A scene from the moment it is asked for. Its objects exist from a later frame on.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once every object of the scene has been created and started.</summary>
    public bool IsLoaded { get; internal set; }

    internal SceneObject? Root { get; set; }
}
