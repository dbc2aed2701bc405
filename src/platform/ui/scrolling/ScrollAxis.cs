namespace Ribbonfall.Platform;

/// <summary>
/// The feel of scrolling along one axis. An offset is the distance scrolled from the start; it rests between 0 and the
/// range, and outside them it is on a rubber band.
/// </summary>
sealed class ScrollAxis
{
    const float SpeedLeftAfterASecond = 0.12f;
    const float SpringRate = 16;
    const float WheelRate = 18;
    const float Stiffness = 0.55f;
    const float Standstill = 4;

    float grabbedAt, lastOffset, wheelLeft;

    public float Velocity { get; private set; }

    public void Stop() => Velocity = wheelLeft = 0;

    public void Grab(float offset, float range, float view)
    {
        Stop();
        lastOffset = offset;
        var over = Overshoot(offset, range);
        grabbedAt = offset - over + over / (Stiffness * Math.Max(0.05f, 1 - Math.Abs(over) / view));
    }

    /// <summary>The offset after the finger has pulled by <paramref name="distance"/> since it grabbed.</summary>
    public float Pulled(float distance, float range, float view)
    {
        var over = Overshoot(grabbedAt + distance, range);
        return grabbedAt + distance - over + over * Stiffness / (1 + Math.Abs(over) * Stiffness / view);
    }

    /// <summary>Follows the finger's speed, which the list keeps when it is let go.</summary>
    public void Track(float offset, float seconds)
    {
        Velocity = float.Lerp(Velocity, (offset - lastOffset) / seconds, Math.Min(1, seconds * 20));
        lastOffset = offset;
    }

    /// <summary>The move that comes with the release counts too: on a slow frame it is the whole flick.</summary>
    public void LetGo(float offset, float seconds)
    {
        if (Math.Abs(offset - lastOffset) > 1)
            Track(offset, seconds);
    }

    public void Wheel(float distance)
    {
        Velocity = 0;
        wheelLeft += distance;
    }

    /// <summary>The offset after <paramref name="seconds"/> without a finger.</summary>
    public float Coast(float offset, float range, float seconds)
    {
        var over = Overshoot(offset, range);
        if (over != 0)
            return offset - over + Spring(over, seconds);

        if (wheelLeft != 0)
        {
            var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Math.Min(1, WheelRate * seconds);
            wheelLeft -= step;
            return Math.Clamp(offset + step, 0, range);
        }

        Velocity = Math.Abs(Velocity) < Standstill ? 0 : Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
        return offset + Velocity * seconds;
    }

    static float Overshoot(float offset, float range) =>
        offset - Math.Clamp(offset, 0, range) is var over && Math.Abs(over) > 0.01f ? over : 0;

    // A critically damped spring, which ends on the edge and never swings past it.
    float Spring(float over, float seconds)
    {
        var (decay, push) = (MathF.Exp(-SpringRate * seconds), (Velocity + SpringRate * over) * seconds);
        var next = (over + push) * decay;
        Velocity = (Velocity - SpringRate * push) * decay;
        if (next * over > 0 && (Math.Abs(next) > 0.1f || Math.Abs(Velocity) > Standstill))
            return next;
        Stop();
        return 0;
    }
}
