using System.Collections.Immutable;

namespace Ribbonfall.Platform;

/// <summary>
/// A node of the scene graph. A new object is dormant: its components are created once it has joined a scene and is
/// active, which lets a template build a whole tree before any of it runs.
/// </summary>
public sealed partial class SceneObject : SceneElement
{
    bool isStage;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The render layer, 0 to 31. A camera draws only the layers in its mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }

    /// <summary>A snapshot, in drawing order: children may be added or destroyed while it is walked.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    public ImmutableArray<Component> Components { get; private set; } = [];

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (IsAlive && Parent is not null)
                Parent.Children = Parent.Children.Remove(this).Insert(Math.Clamp(value, 0, Parent.Children.Length - 1), this);
        }
    }

    internal static SceneObject NewStage() => new("") { isStage = true, IsActiveInHierarchy = true };

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        Components = Components.Add(component);
        if (IsAlive)
            component.Refresh();
        else
            component.Destroy();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        if (!child.IsAlive)
            return child;
        if (!IsAlive)
        {
            // A late reply may fill a screen that is gone. Its rows are created, so that it can use them, and go at once.
            Scenes.Stage.AddChild(child).Destroy();
            return child;
        }

        child.LeaveParent();
        child.Parent = this;
        Children = Children.Add(child);
        child.RefreshActivity();
        return child;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void KeepAcrossScenes() => Scenes.Stage.AddChild(this);

    /// <summary>The object and all below it are gone at once; their last callbacks run later in the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        LeaveParent();
        EndTree();
    }

    public void DestroyAfter(float seconds) => After(seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    internal void Detach(Component component) => Components = Components.Remove(component);

    void LeaveParent() => Parent?.Children = Parent.Children.Remove(this);

    void EndTree()
    {
        End();
        IsActiveInHierarchy = false;
        foreach (var component in Components)
            component.Destroy();
        foreach (var child in Children)
            child.EndTree();
    }

    // The whole tree is marked before any callback runs, so that a callback sees the state that it is told about.
    void RefreshActivity()
    {
        var active = IsAlive && Active && (Parent?.IsActiveInHierarchy ?? isStage);
        if (active == IsActiveInHierarchy)
            return;
        MarkTree(active);
        RefreshComponents();
    }

    void MarkTree(bool active)
    {
        IsActiveInHierarchy = active;
        foreach (var child in Children)
            child.MarkTree(active && child.Active);
    }

    void RefreshComponents()
    {
        foreach (var child in Children)
            child.RefreshComponents();
        foreach (var component in Components)
            component.Refresh();
    }
}
