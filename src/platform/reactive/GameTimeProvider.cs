/*
 * Answers R3's questions about time from Clock, and builds its timers from an Alarm on the stage
 * that Change replaces.
 */
namespace Ribbonfall.Platform;

/// <summary>Puts R3's timers on the game's clock, among the tweens and timers of a frame.</summary>
sealed class GameTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// In the units of TimestampFrequency, so the two must change together: 1.5 seconds give
    /// 15,000,000.
    /// </summary>
    public override long GetTimestamp() => (long)(Clock.Seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.Now.ToUniversalTime();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    sealed class GameTimer(Action tick) : ITimer
    {
        Alarm? alarm;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            alarm?.Stop();
            // An infinite due time leaves the timer stopped. An infinite period is -1 ms, which
            // the maximum turns into 0.
            if (dueTime != Timeout.InfiniteTimeSpan)
                alarm = new Alarm(Scenes.Stage, dueTime.TotalSeconds, Math.Max(0, period.TotalSeconds), tick);
            return true;
        }

        public void Dispose() => alarm?.Stop();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
