namespace Ribbonfall.Platform;

/// <summary>Reports every touch that begins on its object or below it, whichever control or list takes it.</summary>
public sealed class TouchWatcher : Component
{
    public event Action? Pressed;
    public event Action? Released;

    internal void Press() => Callback.Run(Pressed);

    internal void Release()
    {
        if (IsRunning)
            Callback.Run(Released);
    }
}
