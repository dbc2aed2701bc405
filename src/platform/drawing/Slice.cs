using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// The borders of a picture that keep their size when it stretches, from the SVG root's data-slice="left top right bottom".
/// With no top and bottom, the picture is scaled to the wanted height and only its middle stretches.
/// </summary>
/// <param name="Repeats">From data-repeat="true": the edges repeat instead of stretching, as stitches must.</param>
public sealed record Slice(float Left, float Top, float Right, float Bottom, bool Repeats)
{
    internal void Paint(Painter painter, PixelTexture texture, Rect area, Color tint)
    {
        var size = texture.Size;
        var scale = Top + Bottom == 0 ? area.Height / size.Y : 1;
        var pixels = texture.PixelsFor(painter, scale).Pixels;
        var paint = painter.ImagePaint(tint);
        var target = Painter.ToSkia(area);
        var density = new Vector2(pixels.Width, pixels.Height) / size;

        for (var row = 0; row < 3; row++)
        {
            var down = Band.Of(row, size.Y, Top, Bottom, target.Top, target.Height, scale, density.Y);
            for (var column = 0; column < 3; column++)
            {
                var across = Band.Of(column, size.X, Left, Right, target.Left, target.Width, scale, density.X);
                if (down.Length <= 0 || across.Length <= 0)
                    continue;

                var source = new SKRect(across.From, down.From, across.To, down.To);
                var columns = Repeats && column == 1 && row != 1 ? across.Repeats : 1;
                var rows = Repeats && row == 1 && column != 1 ? down.Repeats : 1;
                for (var tile = 0; tile < columns * rows; tile++)
                {
                    var (x, y) = (tile % columns, tile / columns);
                    var patch = new SKRect(
                        across.At(x, columns), down.At(y, rows), across.At(x + 1, columns), down.At(y + 1, rows));
                    painter.Canvas.DrawImage(pixels, source, patch, texture.Sampling, paint);
                }
            }
        }
    }

    /// <summary>One of the three bands along an axis: its pixels in the picture, and its place in the target.</summary>
    readonly record struct Band(float From, float To, float Start, float End, int Repeats)
    {
        public float Length => To > From ? End - Start : 0;

        public static Band Of(
            int index, float natural, float first, float last, float start, float length, float scale, float density)
        {
            // Borders that do not fit are squeezed.
            scale = Math.Min(scale, length / Math.Max(first + last, 1e-3f));
            var (middleStart, middleEnd) = (start + first * scale, start + length - last * scale);
            var repeats = Math.Max(1, (int)MathF.Round((middleEnd - middleStart) / Math.Max(natural - first - last, 1)));
            return index switch
            {
                0 => new Band(0, first * density, start, middleStart, 1),
                1 => new Band(first * density, (natural - last) * density, middleStart, middleEnd, repeats),
                _ => new Band((natural - last) * density, natural * density, middleEnd, start + length, 1),
            };
        }

        public float At(int tile, int tiles) => float.Lerp(Start, End, (float)tile / tiles);
    }
}
