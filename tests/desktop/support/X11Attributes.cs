/*
 * Test attributes that take their skip reason from VirtualDisplay; null lets the test run.
 */
namespace Ribbonfall.Desktop.Tests;

sealed class X11FactAttribute : FactAttribute
{
    public X11FactAttribute() => Skip = VirtualDisplay.WhyUnavailable;
}

sealed class X11TheoryAttribute : TheoryAttribute
{
    public X11TheoryAttribute() => Skip = VirtualDisplay.WhyUnavailable;
}
