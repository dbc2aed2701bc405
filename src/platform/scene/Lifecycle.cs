/*
 * Components queue themselves here; RunStarts moves those that start into the list that updates
 * and pauses walk, and RunDestructions prunes it.
 */
namespace Ribbonfall.Platform;

/// <summary>The components' share of a frame. Each list may grow while it is walked.</summary>
sealed class Lifecycle
{
    readonly List<Component> starting = [], started = [], dying = [];

    public void QueueStart(Component component) => starting.Add(component);

    public void QueueDestruction(Component component) => dying.Add(component);

    public void RunStarts()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            // TryStart refuses a component that was queued twice or has stopped running; Refresh
            // queues the latter again when it next runs.
            if (starting[i].TryStart())
                started.Add(starting[i]);
        }
        starting.Clear();
    }

    public void RunUpdates()
    {
        foreach (var component in started)
            component.Update();
    }

    public void RunPauses(bool paused)
    {
        foreach (var component in started)
            component.Pause(paused);
    }

    public void RunDestructions()
    {
        if (dying.Count == 0)
            return;
        // Count is read afresh, so what an OnDestroy callback destroys is finished in this pass
        // too.
        for (var i = 0; i < dying.Count; i++)
            dying[i].FinishDestruction();
        dying.Clear();
        started.RemoveAll(static component => !component.IsAlive);
    }
}
