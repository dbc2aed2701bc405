using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// Pixels to draw, and the part of them that holds anything: outside <paramref name="Content"/> they are all clear, so
/// filling only that part looks the same and spares the rest of the area. On a software GPU that is most of the cost.
/// </summary>
readonly record struct Raster(SKImage Pixels, SKRectI Content)
{
    // Clear pixels left all round, so that smoothing at the content's edge samples what it would in the whole picture.
    const int Margin = 2;

    public static Raster Whole(SKImage pixels) => new(pixels, new SKRectI(0, 0, pixels.Width, pixels.Height));

    /// <summary>Finds the content of pixels in memory; pixels that cannot be read count as content throughout.</summary>
    public static Raster Trimmed(SKImage pixels)
    {
        using var pixmap = pixels.PeekPixels();
        if (pixmap is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul })
            return Whole(pixels);

        // Premultiplied, a clear pixel is all zeros.
        var all = pixmap.GetPixelSpan<uint>();
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        int top = 0, bottom = height, left = width, right = 0;
        while (top < bottom && !all.Slice(top * stride, width).ContainsAnyExcept(0u))
            top++;
        while (bottom > top && !all.Slice((bottom - 1) * stride, width).ContainsAnyExcept(0u))
            bottom--;
        for (var y = top; y < bottom; y++)
        {
            var row = all.Slice(y * stride, width);
            left = Math.Min(left, row.IndexOfAnyExcept(0u) is var first and >= 0 ? first : left);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        if (top == bottom)
            return new Raster(pixels, SKRectI.Empty);
        return new Raster(pixels, new SKRectI(
            Math.Max(0, left - Margin), Math.Max(0, top - Margin), Math.Min(width, right + Margin), Math.Min(height, bottom + Margin)));
    }

    public bool IsWhole => Content == new SKRectI(0, 0, Pixels.Width, Pixels.Height);

    /// <summary>Draws the pixels over <paramref name="target"/>, or rather the part of it that their content covers.</summary>
    public void Draw(SKCanvas canvas, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (IsWhole)
        {
            canvas.DrawImage(Pixels, target, sampling, paint);
            return;
        }
        if (Content.IsEmpty)
            return;
        var (across, down) = (target.Width / Pixels.Width, target.Height / Pixels.Height);
        var part = new SKRect(
            target.Left + Content.Left * across, target.Top + Content.Top * down,
            target.Left + Content.Right * across, target.Top + Content.Bottom * down);
        canvas.DrawImage(Pixels, Content, part, sampling, paint);
    }
}
