namespace Ribbonfall.Driver;

/// <summary>Wall time for the device and the server alike. It moves with the frames, or when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks = new DateTime(2027, 4, 10, 12, 0, 0).Ticks;

    public DateTime Now
    {
        get => new(Interlocked.Read(ref ticks));
        set => Interlocked.Exchange(ref ticks, value.Ticks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
