namespace Ribbonfall.Platform;

/// <summary>Work on another thread. The game sees it finish only at the start of a later frame.</summary>
public class Job<T> : IJob, IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    Task<T>? task;

    private protected Job() { }

    internal Job(Func<CancellationToken, Task<T>> work) => Start(work);

    public bool IsDone { get; private set; }

    /// <summary>What went wrong, once done; null after success.</summary>
    public string? Error { get; private set; }

    /// <summary>The outcome, once done without an error.</summary>
    public T? Result { get; private set; }

    bool IJob.HasFinished => task!.IsCompleted;

    /// <summary>Gives up the work if it is still going on.</summary>
    public void Dispose() => cancellation.Cancel();

    private protected void Start(Func<CancellationToken, Task<T>> work)
    {
        task = Task.Run(() => work(cancellation.Token));
        Runtime.Current.Jobs.Add(this);
    }

    void IJob.Deliver()
    {
        IsDone = true;
        if (task!.IsCompletedSuccessfully)
            Result = task.Result;
        else
            Error = task.Exception?.GetBaseException().Message ?? "Cancelled.";
    }
}
