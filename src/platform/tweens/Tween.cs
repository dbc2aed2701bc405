namespace Ribbonfall.Platform;

public enum LoopKind { Restart, Yoyo }

/// <summary>
/// Moves one property to a target, from the value it has when the tween first moves. The last tween started on a
/// property wins it; an earlier one no longer writes, but runs out its time and completes, so no continuation is lost.
/// </summary>
public sealed class Tween : Motion
{
    public const int Endless = -1;

    readonly string? property;
    readonly Func<Action<float>> begin;
    readonly float seconds, delay;
    Easing easing = Ease.OutQuad;
    int loops = 1;
    LoopKind loopKind;
    Action<float>? write;
    bool overruled, isPunch;

    /// <param name="begin">Reads the starting value, and answers with what writes the value for a progress.</param>
    internal Tween(SceneElement owner, string? property, float seconds, float delay, Func<Action<float>> begin) : base(owner)
    {
        (this.property, this.seconds, this.delay, this.begin) = (property, seconds, delay, begin);
        if (delay > 0 || !IsRunning)
            return;
        TakeProperty();
        if (seconds <= 0)
            Advance(0);
    }

    internal double TotalSeconds => loops == Endless ? double.PositiveInfinity : delay + seconds * loops;

    /// <summary>Tweens a plain number, handing each value to <paramref name="set"/>.</summary>
    /// <param name="property">Names the number, so that a later tween of the same owner can win it.</param>
    public static Tween Value(
        SceneElement owner, float from, float to, float seconds, Action<float> set, float delay = 0, string? property = null) =>
        new(owner, property, seconds, delay, () => t => set(float.Lerp(from, to, t)));

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <param name="count">How often it plays in all; a yoyo's way back counts as one.</param>
    public Tween Looped(int count = Endless, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count, kind);
        return this;
    }

    /// <summary>A punch first puts back the one it interrupts, or quick taps would leave the object displaced.</summary>
    internal static Tween Punch(SceneElement owner, string property, int swings, Func<Tween> outward)
    {
        if (Runtime.Current.Scheduler.Drivers.GetValueOrDefault((owner, property)) is { isPunch: true } earlier)
            earlier.write?.Invoke(0);
        var punch = outward().Eased(Ease.Punch(swings));
        punch.isPunch = true;
        return punch;
    }

    internal override void Retire()
    {
        if (property is not null && Runtime.Current.Scheduler.Drivers.GetValueOrDefault((Owner, property)) == this)
            Runtime.Current.Scheduler.Drivers.Remove((Owner, property));
    }

    private protected override void OnAdvance()
    {
        if (!HasReached(delay))
            return;
        if (write is null && delay > 0)
            TakeProperty();
        write ??= begin();

        var ended = HasReached(TotalSeconds);
        if (!overruled)
            write(easing(ended ? TimeInLoop(loops - 1, 1) : CurrentTime()));
        if (ended)
            Complete();
    }

    float CurrentTime()
    {
        var played = Math.Max(0, Elapsed - delay) / seconds;
        return TimeInLoop((int)played, (float)(played % 1));
    }

    float TimeInLoop(int loop, float t) => loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - t : t;

    void TakeProperty()
    {
        if (property is null)
            return;
        var drivers = Runtime.Current.Scheduler.Drivers;
        if (drivers.TryGetValue((Owner, property), out var earlier))
        {
            earlier.overruled = true;
            if (earlier.loops == Endless)
                earlier.Stop();
        }
        drivers[(Owner, property)] = this;
    }
}
