/*
 * Checks sign by sign that some typeface can draw these symbols.
 */
namespace Ribbonfall.Platform.Tests;

public class TypefacesTests
{
    [Fact]
    public void SignsThatTheMainFaceLacksComeFromAnother() =>
        Assert.All("￥％＆＋－～【】♪☆∞※①", sign => Assert.True(Typefaces.CanDraw(sign)));
}
