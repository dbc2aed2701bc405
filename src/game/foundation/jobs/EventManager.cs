namespace Ribbonfall.Game;

/// <summary>Runs jobs one at a time: by priority, and among equals in the order they were added.</summary>
public sealed class EventManager : Component
{
    public readonly List<EventModel> EventList = [];

    public static EventManager Instance { get; private set; } = null!;

    /// <summary>Published when the queue is asked for a job and has none.</summary>
    public Subject<Unit> OnEventComplete { get; } = new();

    public void Init()
    {
        Instance = this;
        MessageBroker.Receive<EventModel>().Subscribe(_ => PlayEvent()).AddTo(this);
        OnEventComplete.Subscribe(_ => Log.Info("EventManager:イベント完了")).AddTo(this);
    }

    /// <summary>Nothing runs until <see cref="PlayEvent"/>.</summary>
    public void AddEvent(EventModel model) => EventList.Add(model);

    /// <summary>Starts the queue; from then on each job's completion starts the next.</summary>
    public void PlayEvent()
    {
        if (EventList.MaxBy(job => job.priority) is not { } next)
        {
            OnEventComplete.OnNext(Unit.Default);
            return;
        }
        EventList.Remove(next);
        next.PlayEvent();
    }

    /// <summary>For debugging: queues three jobs that log a line and take two seconds each.</summary>
    public void TestAddEvent()
    {
        foreach (var (line, priority) in new[] { ("イベント01", 0), ("イベント02", 3), ("イベント03", 2) })
        {
            AddEvent(new EventModel(() =>
            {
                Log.Info(line);
                return Observable.Timer(TimeSpan.FromSeconds(2));
            }, priority));
        }
    }
}
