using System.Diagnostics;
using Ribbonfall.Desktop;

namespace Ribbonfall.Playtest;

/// <summary>One row of the bench: times in milliseconds, the medians and the 99th percentile.</summary>
sealed record BenchRow(string Screen, double FrameMs, double P99Ms, double LogicMs, long BytesPerFrame);

/// <summary>
/// Runs a game's frames as the desktop host does, drawing each into the window at once, and times them. The steps go
/// through <see cref="Runtime.Step"/> itself, so what the driver does between frames counts neither in time nor in bytes.
/// </summary>
sealed class FrameMeter(GameWindow window)
{
    const int WarmUpFrames = 60, MeasuredFrames = 360;

    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(Clock.StepSeconds);

    long drawStart, drawEnd;

    /// <param name="beforeEach">Input for the frame, such as a turn of the wheel; it is counted in the frame.</param>
    /// <param name="measured">How many frames are timed, after <paramref name="warmUp"/> that are not.</param>
    public BenchRow Measure(
        string screen, Headless game, Action? beforeEach = null, int warmUp = WarmUpFrames, int measured = MeasuredFrames)
    {
        var (frames, logic) = (new double[measured], new double[measured]);
        Action draw = () =>
        {
            drawStart = Stopwatch.GetTimestamp();
            window.Draw(game.Runtime);
            drawEnd = Stopwatch.GetTimestamp();
        };
        for (var frame = 0; frame < warmUp; frame++)
            Frame(game, beforeEach, draw);

        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < measured; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame(game, beforeEach, draw);
            var end = Stopwatch.GetTimestamp();
            frames[frame] = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
            logic[frame] = frames[frame] - Stopwatch.GetElapsedTime(drawStart, drawEnd).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / measured;
        // Surfaces whatever the run logged as a fault while it was being timed.
        game.Step();
        return new BenchRow(screen, Percentile(frames, 0.5), Percentile(frames, 0.99), Percentile(logic, 0.5), bytes);
    }

    /// <summary>One frame, drawn, for a caller that waits on the game in the window.</summary>
    public void Frame(Headless game, Action? beforeEach = null) => Frame(game, beforeEach, () => window.Draw(game.Runtime));

    void Frame(Headless game, Action? beforeEach, Action draw)
    {
        window.TakeEvents(game.Runtime.Input);
        beforeEach?.Invoke();
        game.WallClock.Now += StepLength;
        game.Runtime.Step(draw);
    }

    static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
