/*
 * Feeds SettledWidth one width per frame, first changing and then at rest.
 */
namespace Ribbonfall.Desktop.Tests;

public class SettledWidthTests
{
    [Fact]
    public void ArtKeepsItsWidthThroughADragAndTakesTheNewOneAtRest()
    {
        var art = new SettledWidth();
        for (var width = 540; width <= 700; width++)
            Assert.Equal(540, art.Follow(width));

        // Only the last answer is checked, so an earlier frame may already bring the new width.
        var atRest = Enumerable.Repeat(700f, SettledWidth.FramesToSettle).Select(art.Follow).ToList();
        Assert.Equal(700, atRest[^1]);
    }
}
