using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>A cell of an SVG sheet, drawn from a raster that is cropped to it. Without a sheet it is empty.</summary>
sealed class SheetCell(string name, CellSheet? sheet) : Cell(name), IVectorArt
{
    const int LongestSide = 4096;

    // Clear pixels all round keep the edges smooth when the cell is turned.
    const int Margin = 1;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    CellSheet? unrecorded = sheet;
    SKPicture? drawing;
    SKRect bounds;

    public override void Paint(Painter painter)
    {
        Record();
        if (bounds.IsEmpty || painter.Canvas.QuickReject(bounds))
            return;

        var raster = painter.Raster(this, Math.Min(painter.RasterScale(1), LongestSide / Math.Max(bounds.Width, bounds.Height)),
            out var scale);
        var frame = PixelFrame(scale);
        var area = new SKRect(frame.Left / scale, frame.Top / scale, frame.Right / scale, frame.Bottom / scale);
        painter.Canvas.DrawImage(raster.Pixels, area, Sampling, painter.ImagePaint(Color.White));
    }

    // Only plays back a recorded picture, which is safe on any thread.
    public bool RasterisesAside => true;

    public Raster Rasterise(float scale)
    {
        var frame = PixelFrame(scale);
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        return Raster.Uncropped(surface.Snapshot());
    }

    SKRectI PixelFrame(float scale) => new(
        (int)MathF.Floor(bounds.Left * scale) - Margin, (int)MathF.Floor(bounds.Top * scale) - Margin,
        (int)MathF.Ceiling(bounds.Right * scale) + Margin, (int)MathF.Ceiling(bounds.Bottom * scale) + Margin);

    // The sheet is let go first, so that a broken cell is reported once and then draws nothing.
    void Record()
    {
        if (unrecorded is not { } source)
            return;
        unrecorded = null;
        drawing = source.Record(Name);
        bounds = drawing.CullRect;
    }
}
