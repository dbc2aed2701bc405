namespace Ribbonfall.Platform;

/// <summary>Confines the children's drawing and touches to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
