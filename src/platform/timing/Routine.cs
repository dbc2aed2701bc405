/*
 * Runs nested iterators from a stack, the innermost on top. The constructor runs the first steps
 * at once; afterwards the scheduler calls the frame methods, and Resume goes on until a wait holds
 * it. When steps run out, throw or are stopped, Resume disposes what is left on the stack.
 */
namespace Ribbonfall.Platform;

/// <summary>Steps that resume on later frames. One that is cut short still runs its <c>finally</c> blocks.</summary>
public sealed class Routine : IFrameWork
{
    readonly SceneElement owner;
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    long lastFrame;
    bool stopped, resuming;

    internal Routine(SceneElement owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        stack.Push(steps);
        Runtime.Current.Scheduler.Add(this);
        Callback.Guard(static self => self.Resume(), this);
    }

    public bool IsRunning => stack.Count > 0 && !stopped && owner.IsAlive;

    // The scheduler keeps a routine until it has been unwound.
    bool IFrameWork.IsRunning => stack.Count > 0;

    public void Stop()
    {
        stopped = true;
        // Steps that stop their own routine are still executing and cannot be disposed yet; Resume
        // unwinds them afterwards.
        if (!resuming)
            Unwind();
    }

    void IFrameWork.OnFrame()
    {
        // Once stopped or without its owner, it resumes only to unwind. Checking lastFrame keeps a
        // routine begun in this frame from resuming twice.
        if (!IsRunning || (lastFrame < Clock.Frame && !wait.IsEndOfFrame && Clock.Seconds >= wait.Deadline))
            Resume();
    }

    void IFrameWork.OnEndOfFrame()
    {
        if (wait.IsEndOfFrame)
            Resume();
    }

    void Resume()
    {
        lastFrame = Clock.Frame;
        resuming = true;
        var waiting = false;
        try
        {
            waiting = RunToNextWait();
        }
        finally
        {
            resuming = false;
            if (!waiting)
                Unwind();
        }
    }

    bool RunToNextWait()
    {
        while (IsRunning)
        {
            if (wait.Condition?.Invoke() == false)
                return true;

            var steps = stack.Peek();
            // Cleared so that a condition already met is not asked again when finished inner steps
            // give way to the outer ones.
            wait = default;
            if (!steps.MoveNext())
                stack.Pop();
            else if (steps.Current.Steps is { } inner)
                stack.Push(inner);
            else if ((wait = steps.Current).Condition is null)
                return IsRunning;
        }
        return false;
    }

    void Unwind()
    {
        while (stack.TryPop(out var steps))
            steps.Dispose();
    }
}
