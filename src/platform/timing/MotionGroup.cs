namespace Ribbonfall.Platform;

/// <summary>Motions that belong together, so that their owner can ask about them apart from all others.</summary>
public sealed class MotionGroup
{
    readonly List<Motion> members = [];

    public bool IsRunning
    {
        get
        {
            DropEnded();
            return members.Count > 0;
        }
    }

    public void Stop() => members.ForEach(motion => motion.Stop());

    internal void Add(Motion motion)
    {
        DropEnded();
        members.Add(motion);
    }

    void DropEnded() => members.RemoveAll(static motion => !motion.IsRunning);
}
