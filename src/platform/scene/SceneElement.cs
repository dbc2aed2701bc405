using System.Diagnostics.CodeAnalysis;

namespace Ribbonfall.Platform;

/// <summary>An object or a component: something that can be destroyed, and takes what it began with it.</summary>
public abstract class SceneElement
{
    List<IDisposable>? owned;

    /// <summary>False from the moment of destruction. A destroyed element can still be read and written, to no effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Runs the routine at once up to its first wait. It goes on while its owner is hidden.</summary>
    public Routine Run(IEnumerator<Wait> steps) => new(this, steps);

    /// <summary>Calls <paramref name="action"/> once, on a later frame.</summary>
    public Motion After(float seconds, Action action) => new Alarm(this, seconds, period: 0, action);

    public Motion Every(float seconds, Action action, float? firstAfter = null) =>
        new Alarm(this, firstAfter ?? seconds, seconds, action);

    internal void Own(IDisposable resource)
    {
        if (IsAlive)
            (owned ??= []).Add(resource);
        else
            resource.Dispose();
    }

    private protected void End()
    {
        IsAlive = false;
        owned?.ForEach(static resource => Callback.Run(resource.Dispose));
        owned = null;
    }
}

public static class SceneElementExtensions
{
    /// <summary>True when there is an element and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsAlive: true };

    /// <summary>Ends a subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T subscription, SceneElement owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }
}
