/*
 * Feeds FramePacer made-up clock readings and sums the steps it returns, at several frame rates
 * and across a stall.
 */
namespace Ribbonfall.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameTakesSixtyStepsASecondAtAnyFrameRate(int rate)
    {
        var pacer = new FramePacer();
        var steps = Enumerable.Range(0, 10 * rate).Sum(frame => pacer.TakeSteps(TimeSpan.FromSeconds(1.0 * frame / rate)));
        // At 24 frames a second the last reading is 239/24, about 9.96 seconds, so slightly fewer
        // than 600 steps are due.
        Assert.InRange(steps, 598, 600);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostSteps, pacer.TakeSteps(TimeSpan.FromSeconds(5)));
        // The same reading again brings nothing, so the steps beyond MostSteps were dropped, not
        // owed.
        Assert.Equal(0, pacer.TakeSteps(TimeSpan.FromSeconds(5)));
    }
}
