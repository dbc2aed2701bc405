using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>A texture that is drawn from pixels.</summary>
abstract class PixelTexture(string name, Vector2 size) : Texture(name, size)
{
    internal virtual SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>
    /// Pixels good for drawing at <paramref name="scale"/> times the natural size on <paramref name="painter"/>.
    /// </summary>
    internal abstract Raster PixelsFor(Painter painter, float scale);

    internal override void Paint(Painter painter, Rect area, Color tint) => Paint(painter, area, painter.ImagePaint(tint));

    internal void Paint(Painter painter, Rect area, SKPaint paint)
    {
        var raster = PixelsFor(painter, Math.Max(area.Width / Size.X, area.Height / Size.Y));
        raster.Draw(painter.Canvas, Painter.ToSkia(area), Sampling, paint);
    }
}
