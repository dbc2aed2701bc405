/*
 * Checks that life lost is refilled from the clock at login, one per full interval, and that the
 * remainder of an interval is kept.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class LifeTests
{
    [Fact]
    public async Task LifeRefillsInWholeIntervalsUntilItIsFull()
    {
        using var world = new World();
        world.Write("constants.json", """{"AP_INTERVAL": 3600, "SESSION_EXPIRE_TIME": 0}""");
        var device = await world.Player();
        world.Sql("UPDATE players SET life = 1");
        (int Minutes, int Life, string CountedFrom)[] steps =
        [
            (0, 1, "2030-04-01 09:00:00"), (59, 1, "2030-04-01 09:00:00"), (91, 3, "2030-04-01 11:00:00"),
            (-200, 3, "2030-04-01 11:00:00"), (230, 4, "2030-04-01 12:00:00"), (6000, 5, ""),
        ];

        // Minutes are added to the clock in turn. At 11:30 two whole hours have passed since
        // 09:00, so life is 3 and counts from 11:00; going back to 08:10 changes nothing, and
        // 12:00 brings the fourth. A full life has no time to count from.
        foreach (var (minutes, life, countedFrom) in steps)
        {
            world.Clock.Advance(minutes);
            (await device.Login()).Has($$"""{"ap_now": {{life}}, "ap_update_dttm": "{{countedFrom}}"}""");
        }
    }
}
