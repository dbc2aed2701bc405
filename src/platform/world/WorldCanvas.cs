namespace Ribbonfall.Platform;

/// <summary>
/// Puts the UI on and below its object into the world: cameras see it, the screen's canvases and touches do not.
/// </summary>
public sealed class WorldCanvas : WorldVisual
{
    internal override Rect? Bounds => null;

    internal override void Paint(Painter painter) => UiPainter.Paint(painter, Owner, painter.Matrix);
}
