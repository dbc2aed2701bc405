using SkiaSharp;
using Svg.Skia;

namespace Ribbonfall.Platform;

/// <summary>The game's way to the SVG reader, which is not known to be safe on two threads at once.</summary>
public static class SvgReader
{
    /// <summary>Held while the reader works.</summary>
    internal static readonly Lock Reading = new();

    /// <summary>Draws an SVG file over a square of <paramref name="side"/> pixels; null if it is not a picture.</summary>
    public static SKBitmap? Square(string path, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        try
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            lock (Reading)
            {
                using var drawing = new SKSvg();
                if (drawing.Load(path) is { CullRect.Width: > 0 } picture)
                {
                    canvas.Scale(side / picture.CullRect.Width);
                    canvas.DrawPicture(picture);
                    return bitmap;
                }
            }
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
        bitmap.Dispose();
        return null;
    }
}
