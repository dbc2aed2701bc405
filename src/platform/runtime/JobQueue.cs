/*
 * Holds jobs until a call to DeliverFinished finds them finished, then delivers and drops them;
 * CancelAll disposes them but leaves them listed.
 */
namespace Ribbonfall.Platform;

interface IJob : IDisposable
{
    bool HasFinished { get; }

    void Deliver();
}

sealed class JobQueue
{
    readonly List<IJob> jobs = [];

    public int Unfinished => jobs.Count(job => !job.HasFinished);

    public void Add(IJob job) => jobs.Add(job);

    public void DeliverFinished() => jobs.RemoveAll(static job =>
    {
        if (!job.HasFinished)
            return false;
        job.Deliver();
        return true;
    });

    public void CancelAll() => jobs.ForEach(job => job.Dispose());
}
