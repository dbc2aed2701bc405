namespace Ribbonfall.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Children are created before their parent, so a controller's
/// <see cref="OnCreate"/> can use its parts.
/// </summary>
public abstract class Component : SceneElement
{
    bool created, running, started;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Created, enabled, on an active object and not destroyed.</summary>
    public bool IsRunning => running && IsAlive;

    /// <inheritdoc cref="SceneObject.Find(string)"/>
    public SceneObject Find(string path) => Owner.Find(path);

    /// <inheritdoc cref="SceneObject.Find{T}(string)"/>
    public T Find<T>(string path) where T : Component => Owner.Find<T>(path);

    /// <summary>Destroys this component and leaves its object.</summary>
    public void Remove()
    {
        Owner.Detach(this);
        Destroy();
    }

    /// <summary>Runs inside instantiation, or when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs after creation and before the first <see cref="OnUpdate"/>; an opener can set fields in between.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs towards the end of the frame of destruction, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (IsAlive && !created && Owner.IsActiveInHierarchy)
        {
            created = true;
            Call(static self => self.OnCreate());
        }

        if (!IsAlive || running == (Enabled && Owner.IsActiveInHierarchy))
            return;
        running = !running;
        if (running && !started)
            Runtime.Current.Lifecycle.QueueStart(this);
        Call(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal bool TryStart()
    {
        if (started || !IsRunning)
            return false;
        started = true;
        Call(static self => self.OnStart());
        return true;
    }

    internal void Update()
    {
        if (IsRunning)
            Call(static self => self.OnUpdate());
    }

    internal void Pause(bool paused)
    {
        if (IsRunning)
            Call(self => self.OnPause(paused));
    }

    internal void Destroy()
    {
        if (!IsAlive)
            return;
        End();
        if (created)
            Runtime.Current.Lifecycle.QueueDestruction(this);
    }

    internal void FinishDestruction()
    {
        if (running)
            Call(static self => self.OnDisable());
        Call(static self => self.OnDestroy());
    }

    void Call(Action<Component> callback) => Callback.Guard(callback, this);
}
