namespace Ribbonfall.Platform;

/// <summary>Everything that runs over time, in the order it began. The lists grow while they are walked.</summary>
sealed class Scheduler
{
    readonly List<Motion> motions = [];
    readonly List<IFrameWork> frameWork = [];

    /// <summary>The tween that moves each property: the last one started on it.</summary>
    public Dictionary<(SceneElement Owner, string Property), Tween> Drivers { get; } = [];

    public void Add(Motion motion) => motions.Add(motion);

    public void Add(IFrameWork work) => frameWork.Add(work);

    /// <summary>Leaves it to a sequence to advance <paramref name="motion"/>.</summary>
    public void Disown(Motion motion)
    {
        var index = motions.LastIndexOf(motion);
        if (index >= 0)
            motions.RemoveAt(index);
    }

    public void AdvanceMotions()
    {
        for (var i = 0; i < motions.Count; i++)
        {
            if (motions[i].BirthFrame < Clock.Frame)
                motions[i].Advance(Runtime.Current.Delta);
        }
        motions.RemoveAll(static motion =>
        {
            if (motion.IsRunning)
                return false;
            motion.Retire();
            return true;
        });
    }

    public void ResumeFrameWork()
    {
        Resume(static work => work.OnFrame());
        frameWork.RemoveAll(static work => !work.IsRunning);
    }

    public void ResumeEndOfFrame() => Resume(static work => work.OnEndOfFrame());

    void Resume(Action<IFrameWork> step)
    {
        for (var i = 0; i < frameWork.Count; i++)
        {
            if (frameWork[i].IsRunning)
                Callback.Guard(step, frameWork[i]);
        }
    }
}
