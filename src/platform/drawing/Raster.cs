using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// Pixels to draw over a picture's area. They may be only the <paramref name="Frame"/> of a raster of
/// <paramref name="Whole"/> size that holds anything, the rest being clear: neither kept nor filled, that part looks the
/// same and costs nothing. On a software GPU, filling is most of a frame's cost.
/// </summary>
readonly record struct Raster(SKImage Pixels, SKRectI Frame, SKSizeI Whole)
{
    // Clear pixels kept all round, so that smoothing at the content's edge samples what it would in the whole raster.
    const int Margin = 2;

    /// <summary>Pixels that are drawn whole, as a sliced picture must be.</summary>
    public static Raster Uncropped(SKImage pixels) =>
        new(pixels, new SKRectI(0, 0, pixels.Width, pixels.Height), new SKSizeI(pixels.Width, pixels.Height));

    /// <summary>
    /// Keeps only the part of pixels in memory that holds anything, and lets the rest go. Pixels that cannot be read are
    /// kept whole.
    /// </summary>
    public static Raster Cropped(SKImage pixels)
    {
        var whole = Uncropped(pixels);
        if (ContentOf(pixels) is not { } content || content == whole.Frame)
            return whole;
        if (content.IsEmpty || pixels.Subset(content) is not { } part)
            return whole with { Frame = content.IsEmpty ? SKRectI.Empty : whole.Frame };
        pixels.Dispose();
        return new Raster(part, content, whole.Whole);
    }

    /// <summary>Draws the pixels where they lie in <paramref name="target"/>, which the whole raster covers.</summary>
    public void Draw(SKCanvas canvas, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (Frame.IsEmpty)
            return;
        var (across, down) = (target.Width / Whole.Width, target.Height / Whole.Height);
        var part = new SKRect(
            target.Left + Frame.Left * across, target.Top + Frame.Top * down,
            target.Left + Frame.Right * across, target.Top + Frame.Bottom * down);
        canvas.DrawImage(Pixels, part, sampling, paint);
    }

    // Premultiplied, a clear pixel is all zeros. Null when the pixels cannot be read so.
    static SKRectI? ContentOf(SKImage pixels)
    {
        using var pixmap = pixels.PeekPixels();
        if (pixmap is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul })
            return null;

        var all = pixmap.GetPixelSpan<uint>();
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        int top = 0, bottom = height, left = width, right = 0;
        while (top < bottom && !all.Slice(top * stride, width).ContainsAnyExcept(0u))
            top++;
        while (bottom > top && !all.Slice((bottom - 1) * stride, width).ContainsAnyExcept(0u))
            bottom--;
        if (top == bottom)
            return SKRectI.Empty;
        for (var y = top; y < bottom; y++)
        {
            var row = all.Slice(y * stride, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return new SKRectI(
            Math.Max(0, left - Margin), Math.Max(0, top - Margin), Math.Min(width, right + Margin), Math.Min(height, bottom + Margin));
    }
}
