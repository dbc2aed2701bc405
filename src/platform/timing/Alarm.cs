namespace Ribbonfall.Platform;

/// <summary>A timer: rings once, or every <paramref name="period"/> seconds when that is above zero.</summary>
sealed class Alarm(SceneElement owner, double due, double period, Action ring) : Motion(owner)
{
    private protected override void OnAdvance()
    {
        if (!HasReached(due))
            return;
        if (period > 0)
            due += period;
        else
            Complete();
        Callback.Run(ring);
    }
}
