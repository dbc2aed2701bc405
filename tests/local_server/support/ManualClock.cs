namespace Ribbonfall.LocalServer.Tests;

/// <summary>Starts at 2030-04-01 09:00:00 in a zone nine hours ahead of UTC.</summary>
sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2030, 4, 1, 0, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(9), null, null);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(int minutes) => now = now.AddMinutes(minutes);
}
