namespace Ribbonfall.Platform;

/// <summary>A scene from the moment it is asked for. Its objects exist from a later frame on.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once every object of the scene has been created and started.</summary>
    public bool IsLoaded { get; internal set; }

    internal SceneObject? Root { get; set; }

    /// <summary>Holds what joins the scene later. The root will not do: it may be a canvas, which is moved and scaled.</summary>
    internal SceneObject? Newcomers { get; set; }
}
