namespace Ribbonfall.Platform;

// Get and Find throw, naming the path, when there is nothing to find; their Try forms answer null.
// Hidden objects are found like any other.
public sealed partial class SceneObject
{
    /// <summary>The names from the scene's root down to this object, joined by "/".</summary>
    public string Path => Parent is null or { isStage: true } ? Name : $"{Parent.Path}/{Name}";

    public T Get<T>() where T : class => TryGet<T>() ?? throw Missing(typeof(T).Name);

    public T? TryGet<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The descendant at a path of child names, such as "PanelBase/Button".</summary>
    public SceneObject Find(string path) => TryFind(path) ?? throw Missing($"child \"{path}\"");

    /// <summary>The component on the descendant at a path of child names.</summary>
    public T Find<T>(string path) where T : Component => Find(path).Get<T>();

    public SceneObject? TryFind(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        return found;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T GetInTree<T>() where T : class => AllInTree<T>().FirstOrDefault() ?? throw Missing($"{typeof(T).Name} below it");

    public IEnumerable<T> AllInTree<T>() where T : class => Tree().SelectMany(node => node.Components.OfType<T>());

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    InvalidOperationException Missing(string what) => new($"\"{Path}\" has no {what}.");
}
