namespace Ribbonfall.Desktop;

/// <summary>
/// The width that the picture last came to rest at. Rasterising a screen's art takes many frames' time, so while the window's
/// corner is being dragged the art keeps to the densities of that width.
/// </summary>
sealed class SettledWidth
{
    public const int FramesToSettle = 15;

    float? settled;
    float latest;
    int framesAtRest;

    /// <summary>Called once a frame with the picture's true width.</summary>
    public float Follow(float width)
    {
        framesAtRest = width == latest ? Math.Min(framesAtRest + 1, FramesToSettle) : 0;
        latest = width;
        if (settled is null || framesAtRest == FramesToSettle)
            settled = width;
        return settled.Value;
    }
}
