using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ribbonfall.Platform;

/// <summary>
/// An SVG picture. Only its root element is read until it is first drawn, and the parsed drawing is let go as soon as it
/// has been rasterised: the rasters are what is drawn, and a new scale is rare enough to parse the file again.
/// </summary>
sealed class VectorTexture(string name, Vector2 size, byte[] file) : DrawnTexture(name, size)
{
    bool broken;

    public static VectorTexture? Open(string name, byte[] file)
    {
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(file));
            xml.MoveToContent();
            var size = new Vector2(Numbers(xml["width"])[0], Numbers(xml["height"])[0]);
            var slice = xml["data-slice"] is { } borders && Numbers(borders) is [var left, var top, var right, var bottom]
                ? new Slice(left, top, right, bottom, Repeats: xml["data-repeat"] == "true")
                : null;
            return size is { X: > 0, Y: > 0 } ? new VectorTexture(name, size, file) { Slice = slice } : null;
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            return null;
        }
    }

    private protected override void Draw(SKCanvas canvas) => DrawInto(canvas, [new SKRect(0, 0, Size.X, Size.Y)]);

    /// <summary>Draws the picture over each of <paramref name="areas"/>, reading the file once.</summary>
    public void DrawInto(SKCanvas canvas, IReadOnlyList<SKRect> areas)
    {
        if (broken)
            return;
        lock (SvgReader.Reading)
        {
            using var drawing = new SKSvg();
            if (drawing.Load(new MemoryStream(file)) is not { } picture)
            {
                broken = true;
                return;
            }
            foreach (var area in areas)
            {
                var matrix = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
                canvas.DrawPicture(picture, in matrix);
            }
        }
    }

    static float[] Numbers(string? text) =>
        Array.ConvertAll((text ?? "").Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
}
