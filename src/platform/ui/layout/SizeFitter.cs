namespace Ribbonfall.Platform;

/// <summary>Gives its object the size that its text or its layout asks for.</summary>
public sealed class SizeFitter : Component
{
    public bool Width { get; set; }
    public bool Height { get; set; }

    internal bool Fits(Axis axis) => IsRunning && (axis == Axis.Horizontal ? Width : Height);
}
