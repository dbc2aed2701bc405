namespace Ribbonfall.Platform;

sealed record Clip(string Name, float Seconds, Track[] Tracks);

/// <param name="Ease">The way from the key before to this one.</param>
readonly record struct Keyframe(float Time, float Value, Cell? Cell, Easing Ease);

/// <summary>The keys of one channel of one part, in order of time. The first and the last hold outside them.</summary>
/// <param name="Delay">Seconds by which the keys are late; what is pushed past the clip's end comes round to its start.</param>
sealed record Track(int Part, Channel Channel, float Delay, Keyframe[] Keys)
{
    public Pose Apply(Pose pose, float time, float clipSeconds)
    {
        time -= Delay;
        if (time < 0)
            time += clipSeconds;

        var passed = 0;
        while (passed + 1 < Keys.Length && Keys[passed + 1].Time <= time + Clock.Slack)
            passed++;

        var from = Keys[passed];
        if (Channel == Channel.Cell)
            return pose with { Cell = from.Cell };
        if (passed + 1 == Keys.Length || time <= from.Time)
            return pose.With(Channel, from.Value);

        var to = Keys[passed + 1];
        return pose.With(Channel, float.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time))));
    }
}
