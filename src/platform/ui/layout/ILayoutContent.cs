namespace Ribbonfall.Platform;

/// <summary>A component that has a size it would like. Heights are asked for after widths have been settled.</summary>
interface ILayoutContent
{
    float? Preferred(Axis axis);
}
