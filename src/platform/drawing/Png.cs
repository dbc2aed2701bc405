/*
 * Runs the caller's drawing on a surface in memory and encodes the result as PNG, by way of a
 * second, coarser surface when sixteen bits are asked for.
 */
using SkiaSharp;

namespace Ribbonfall.Platform;

static class Png
{
    public static byte[] Render(int width, int height, Action<SKCanvas> draw, bool sixteenBit = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        if (!sixteenBit)
            return Encode(surface);

        using var coarse = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Argb4444));
        // Four bits a channel leave 16 levels, so dithering breaks up the bands; Src copies the
        // pixels, alpha included, instead of blending them.
        using var dithered = new SKPaint { IsDither = true, BlendMode = SKBlendMode.Src };
        using var picture = surface.Snapshot();
        coarse.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, dithered);
        return Encode(coarse);
    }

    static byte[] Encode(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return file.ToArray();
    }
}
