/*
 * Reports tutorial steps for a ready-made player and checks what the server records and gives out.
 * Both tests first put the player at a step by SQL, then go on through ordinary commands.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class TutorialStepTests : IDisposable
{
    const string Report = "user.set_tutorial";

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task TheFreePullIsDrawnOnceAndOnlyAtItsStep()
    {
        var device = await world.Player();
        // With the presents cleared, the single row at the end can only come from the pull.
        world.Sql("UPDATE players SET tutorial_step = 39; DELETE FROM presents");
        Assert.Equal((int)ResultCode.UnknownProduct, await device.Code(Report, ("id", 39), ("product_id", 91)));

        var first = await device.Ok(Report, ("id", 40), ("product_id", 91));
        await device.Ok(Report, ("id", 37));
        var again = await device.Ok(Report, ("id", 40), ("product_id", 91));

        Assert.Equal(first["prizes"]!.ToJsonString(), again["prizes"]!.ToJsonString());
        Assert.Single((await device.Ok("present.list")).Rows("list"));
    }

    [Fact]
    public async Task StepsComeInAnyOrderUntilTheLastEndsTheTutorialForGood()
    {
        var device = await world.Player();
        world.Sql("UPDATE players SET tutorial_step = 0");
        Assert.Equal((int)ResultCode.InvalidName, await device.Code(Report, ("id", 3), ("name", "ながすぎるおなまえ")));

        // Pairs of the step reported and the tutorial_id that the next login returns: 9 after 12
        // goes back, 55 gives -1, and a later 3 leaves it at -1.
        foreach (var (step, recorded) in new[] { (12, 12), (9, 9), (9, 9), (55, -1), (3, -1) })
        {
            await device.Ok(Report, ("id", step));
            Assert.Equal(recorded, (await device.Login()).Int("tutorial_id"));
        }
    }
}
