/*
 * Decodes a PNG once into an array, from which tests read single points or count the pixels of a
 * colour.
 */
using SkiaSharp;

namespace Ribbonfall.Platform.Tests;

/// <summary>The pixels of a PNG file, as 0xAARRGGBB, addressed from its middle with y upward.</summary>
sealed class Picture
{
    public const uint Red = 0xFFFF0000, Green = 0xFF00FF00, Blue = 0xFF0000FF, Black = 0xFF000000, White = 0xFFFFFFFF;
    public const uint Nothing = 0;

    readonly SKColor[] pixels;

    public Picture(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        (pixels, Width, Height) = (bitmap.Pixels, bitmap.Width, bitmap.Height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Rows run from the top: at 720 by 1280, (0, 0) is column 360 of row 640, and y goes from 640
    /// down to -639.
    /// </summary>
    public uint this[int x, int y] => (uint)pixels[(Height / 2 - y) * Width + Width / 2 + x];

    public uint[] Colors(params (int X, int Y)[] points) => [.. points.Select(point => this[point.X, point.Y])];

    public int Count(uint color) => pixels.Count(pixel => (uint)pixel == color);
}
