namespace Ribbonfall.Platform;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Resumes in this frame, after drawing.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; init; }
    internal double Deadline { get; init; }
    internal Func<bool>? Condition { get; init; }
    internal IEnumerator<Wait>? Steps { get; init; }

    public static Wait Seconds(float seconds) => new() { Deadline = Clock.Seconds + seconds - Clock.Slack };

    /// <summary>Asks at once and then every frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Motion motion) => While(() => motion.IsRunning);

    public static Wait For<T>(Job<T> job) => Until(() => job.IsDone);
}
