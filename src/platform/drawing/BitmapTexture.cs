/*
 * Decodes a PNG or JPEG file once, at its full size, into an image that serves every drawing
 * scale, smoothed through mipmaps.
 */
using SkiaSharp;

namespace Ribbonfall.Platform;

sealed class BitmapTexture(string name, SKImage pixels) : PixelTexture(name, new Vector2(pixels.Width, pixels.Height))
{
    internal override SKSamplingOptions Sampling => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static BitmapTexture? Open(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;

        using var bitmap = new SKBitmap();
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // A truncated file decodes only in part, which is not Success, so it gives null too.
        if (!bitmap.TryAllocPixels(format) || codec.GetPixels(format, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        // Being immutable, the bitmap shares its pixels with the image instead of having them
        // copied, and they outlive its disposal here.
        bitmap.SetImmutable();
        return new BitmapTexture(name, SKImage.FromBitmap(bitmap));
    }

    internal override Raster PixelsFor(Painter painter, float scale) => Raster.Uncropped(pixels);
}
