namespace Ribbonfall.Platform;

/// <summary>Calls into the game. An exception ends the one listener that threw it and is logged.</summary>
static class Callback
{
    public static void Run(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call(), listener);
    }

    public static void Run<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, value);
    }

    public static void Guard<T>(Action<T> call, T value)
    {
        try
        {
            call(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
