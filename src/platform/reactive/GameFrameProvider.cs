using R3;

namespace Ribbonfall.Platform;

/// <summary>Puts R3's per-frame observers among the routines, so that both run in the order they began.</summary>
sealed class GameFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => Runtime.Current.Scheduler.Add(new Observer(callback));

    sealed class Observer(IFrameRunnerWorkItem item) : IFrameWork
    {
        readonly long firstFrame = Clock.Frame + 1;

        public bool IsRunning { get; private set; } = true;

        public void OnFrame()
        {
            if (Clock.Frame < firstFrame)
                return;
            // Cleared first, so that an observer that throws is over.
            IsRunning = false;
            IsRunning = item.MoveNext(Clock.Frame);
        }

        public void OnEndOfFrame() { }
    }
}
