namespace Ribbonfall.Desktop;

/// <summary>
/// Deals out the game's fixed steps by the wall clock, whatever the display's rate and whether or not drawing waits for it.
/// </summary>
sealed class FramePacer
{
    /// <summary>Time beyond this is dropped, so that a stall slows the game instead of making it jump.</summary>
    public const int MostSteps = 6;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(Clock.StepSeconds);

    public TimeSpan NextStep { get; private set; }

    public void Restart(TimeSpan now) => NextStep = now;

    /// <summary>How many steps have come due since the last call.</summary>
    public int TakeSteps(TimeSpan now)
    {
        if (now < NextStep)
            return 0;
        var due = 1 + (now - NextStep).Ticks / Step.Ticks;
        NextStep += Step * due;
        return (int)Math.Min(due, MostSteps);
    }
}
