namespace Ribbonfall.Platform;

/// <summary>
/// Tweens, pauses and calls on one timeline. Each tween is made when its turn comes, and time left over in a frame
/// carries into the next step, so a looping sequence does not drift.
/// </summary>
public sealed class Sequence(SceneElement owner) : Motion(owner)
{
    readonly List<Step> steps = [];
    readonly List<Tween> playing = [];
    int next, loops = 1;
    double stepStart, stepEnd, playedUpTo;

    /// <summary>Plays a tween after everything before it.</summary>
    public Sequence Append(Func<Tween> tween) => Add(new Step(Tween: tween));

    /// <summary>Plays a tween together with the step before it.</summary>
    public Sequence Join(Func<Tween> tween) => Add(new Step(Tween: tween, Joined: true));

    public Sequence Pause(float seconds) => Add(new Step(Seconds: seconds));

    public Sequence Call(Action action) => Add(new Step(Call: action));

    public Sequence Looped(int count = Tween.Endless)
    {
        loops = count;
        return this;
    }

    internal override void Retire() => playing.ForEach(static tween => tween.Stop());

    private protected override void OnAdvance()
    {
        foreach (var tween in playing)
            tween.Advance(Elapsed - playedUpTo);
        playing.RemoveAll(static tween => !tween.IsRunning);
        playedUpTo = Elapsed;

        var loopStart = double.NaN;
        while (IsRunning && (HasReached(stepEnd) || (next < steps.Count && steps[next].Joined)))
        {
            if (next < steps.Count)
                Begin(steps[next++]);
            else if (loopStart == stepEnd)
                return; // A loop that takes no time plays once a frame.
            else if (loops == Tween.Endless || --loops > 0)
                (next, stepStart, loopStart) = (0, stepEnd, stepEnd);
            else
                Complete();
        }
    }

    Sequence Add(Step step)
    {
        steps.Add(step);
        return this;
    }

    void Begin(Step step)
    {
        if (!step.Joined)
            stepStart = stepEnd;
        Callback.Run(step.Call);

        var tween = step.Tween?.Invoke();
        stepEnd = Math.Max(stepEnd, stepStart + (tween?.TotalSeconds ?? step.Seconds));
        if (tween is null)
            return;
        Runtime.Current.Scheduler.Disown(tween);
        playing.Add(tween);
        tween.Advance(Math.Max(0, Elapsed - stepStart));
    }

    sealed record Step(Func<Tween>? Tween = null, bool Joined = false, float Seconds = 0, Action? Call = null);
}
