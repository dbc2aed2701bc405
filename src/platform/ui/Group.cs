namespace Ribbonfall.Platform;

/// <summary>
/// Opacity and input for an object and all below it. The two are independent: an invisible group still takes touches.
/// </summary>
public sealed class Group : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, touches pass through to whatever lies behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>When true, the controls swallow touches and do nothing, without looking any different.</summary>
    public bool Locked { get; set; }
}
