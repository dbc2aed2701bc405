using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>Draws the screen: what the main camera sees, then the canvases from back to front.</summary>
sealed class Renderer : IDisposable
{
    static readonly Color NothingColor = Color.Hex(0x3A2433);

    readonly Painter painter = new();

    public List<Camera> Cameras { get; } = [];
    public DrawList<Canvas> Canvases { get; } = new((a, b) => a.Order.CompareTo(b.Order));

    public DrawList<WorldVisual> World { get; } = new((a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : b.SortingDepth.CompareTo(a.SortingDepth));

    public void DrawScreen(SKCanvas canvas, SKRect viewport, float artWidth)
    {
        Draw(canvas, viewport, Screen.Size, artWidth / Canvas.Width, PaintScreen);
        painter.EndDraw(viewport);
    }

    /// <summary>
    /// Runs <paramref name="paint"/> in a space of <paramref name="size"/>, y upward, that covers the viewport.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect viewport, Vector2 size, float pixelsPerUnit, Action<Painter> paint)
    {
        foreach (var visual in World.Items)
            visual.TakePlace();
        World.Sort();

        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        painter.Begin(canvas, viewport, pixelsPerUnit);
        painter.Place(new Matrix3x2(viewport.Width / size.X, 0, 0, -viewport.Height / size.Y, viewport.Left, viewport.Bottom));
        Callback.Guard(paint, painter);
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    // With OpenGL in software, a frame costs about the pixels that it fills: what a canvas hides is not drawn at all.
    static void PaintScreen(Painter painter)
    {
        var view = painter.Matrix;
        var canvases = Runtime.Current.Renderer.Canvases.Sort();
        var first = canvases.Count - 1;
        while (first >= 0 && !UiPainter.Hides(painter, canvases[first].Owner, canvases[first].Transform.WorldMatrix * view))
            first--;
        painter.Canvas.DrawColor(NothingColor.ToSkia());
        if (first < 0)
            Camera.Main?.Film(painter, new Rect(Vector2.Zero, Screen.Size));

        painter.Style = painter.Style with { LeastZoom = painter.PixelsPerUnit };
        for (var i = Math.Max(first, 0); i < canvases.Count; i++)
            UiPainter.Paint(painter, canvases[i].Owner, canvases[i].Transform.WorldMatrix * view);
    }
}
