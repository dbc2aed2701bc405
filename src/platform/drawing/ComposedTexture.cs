using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>Vector pictures put together, rasterised as one. Each run of one picture reads its file once.</summary>
sealed class ComposedTexture : PixelTexture, IVectorArt
{
    const int LongestSide = 4096;

    readonly List<(VectorTexture Picture, List<SKRect> Areas)> runs = [];

    public ComposedTexture(string name, Rect frame, IEnumerable<(Texture Picture, Rect Area)> parts) : base(name, frame.Size)
    {
        foreach (var (picture, area) in parts)
        {
            if (picture is not VectorTexture { Slice: null } vector)
                throw new ArgumentException($"Only whole SVG pictures are put together, not {picture.Name}.", nameof(parts));
            // Pixels run down from the frame's top left.
            var placed = new SKRect(area.Left - frame.Left, frame.Top - area.Top, area.Right - frame.Left, frame.Top - area.Bottom);
            if (runs.Count == 0 || runs[^1].Picture != vector)
                runs.Add((vector, []));
            runs[^1].Areas.Add(placed);
        }
    }

    // Each picture is read afresh, under the reader's lock.
    public bool RasterisesAside => true;

    internal override Raster PixelsFor(Painter painter, float scale) =>
        painter.Raster(this, Math.Min(painter.RasterScale(scale), LongestSide / Math.Max(Size.X, Size.Y)));

    public Raster Rasterise(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        foreach (var (picture, areas) in runs)
            picture.DrawInto(surface.Canvas, areas);
        return Raster.Cropped(surface.Snapshot());
    }
}
