namespace Ribbonfall.Game;

/// <summary>A job of the <see cref="EventManager"/>. The first value of its stream completes it.</summary>
public sealed class EventModel
{
    public delegate Observable<Unit> EventDelegate();

    public readonly Action Event;

    /// <summary>Larger runs earlier.</summary>
    public readonly int priority;

    /// <summary>Listens from now on, so a value that comes before the job has run completes it too.</summary>
    public EventModel(Action ev, Observable<Unit> OnComplete, int priority)
    {
        (Event, this.priority) = (ev, priority);
        EndOn(OnComplete);
    }

    public EventModel(EventDelegate ev, int priority) => (Event, this.priority) = (() => EndOn(ev()), priority);

    public void PlayEvent() => Event();

    public void EndEvent() => MessageBroker.Publish(this);

    void EndOn(Observable<Unit> stream) => stream.Take(1).Subscribe(_ => EndEvent());
}
