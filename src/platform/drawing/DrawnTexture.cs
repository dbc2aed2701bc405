using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>A picture drawn from vectors, and rasterised at the scales it is shown at.</summary>
abstract class DrawnTexture(string name, Vector2 size) : PixelTexture(name, size), IVectorArt
{
    const int LongestSide = 4096;

    // What is drawn is read afresh each time, under the reader's lock.
    public bool RasterisesAside => true;

    internal override Raster PixelsFor(Painter painter, float scale) =>
        painter.Raster(this, Math.Min(painter.RasterScale(scale), LongestSide / Math.Max(Size.X, Size.Y)));

    public Raster Rasterise(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Draw(surface.Canvas);
        // A sliced picture is cut up by its own measures, and so is kept whole.
        return Slice is null ? Raster.Cropped(surface.Snapshot()) : Raster.Uncropped(surface.Snapshot());
    }

    /// <summary>Draws the whole picture at its natural size.</summary>
    private protected abstract void Draw(SKCanvas canvas);
}
