namespace Ribbonfall.Platform;

/// <summary>
/// A tween, a sequence or a timer. It counts as running from its creation and first advances on the next frame.
/// </summary>
public abstract class Motion : IDisposable
{
    enum State { Running, Stopped, Completed }

    State state;
    Action? completion;

    private protected Motion(SceneElement owner)
    {
        Owner = owner;
        Runtime.Current.Scheduler.Add(this);
    }

    public bool IsRunning => state == State.Running && Owner.IsAlive;

    internal long BirthFrame { get; } = Clock.Frame;

    private protected SceneElement Owner { get; }
    private protected double Elapsed { get; set; }

    /// <summary>Calls <paramref name="action"/> on completion, or now if the motion has already completed.</summary>
    public Motion Then(Action? action)
    {
        if (state == State.Completed)
            Callback.Run(action);
        else
            completion += action;
        return this;
    }

    public Motion In(MotionGroup group)
    {
        group.Add(this);
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Stop()
    {
        if (state == State.Running)
            state = State.Stopped;
        Retire();
    }

    void IDisposable.Dispose() => Stop();

    internal void Advance(double seconds)
    {
        if (!IsRunning)
            return;
        Elapsed += seconds;
        try
        {
            OnAdvance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Lets go of what the motion held, however it ended.</summary>
    internal virtual void Retire() { }

    private protected abstract void OnAdvance();

    private protected bool HasReached(double seconds) => Elapsed >= seconds - Clock.Slack;

    private protected void Complete()
    {
        if (!IsRunning)
            return;
        state = State.Completed;
        Retire();
        Callback.Run(completion);
    }
}
