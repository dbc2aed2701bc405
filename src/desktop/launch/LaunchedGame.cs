namespace Ribbonfall.Desktop;

/// <summary>What a launch holds: the device's lock, the window, the server and the host. They go in reverse.</summary>
public sealed class LaunchedGame : IDisposable
{
    readonly Stack<IDisposable> parts = new();

    public DesktopHost Host { get; internal set; } = null!;
    public GameWindow Window => parts.OfType<GameWindow>().Single();

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    internal T Take<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
