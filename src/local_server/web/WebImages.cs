/*
 * Answers a request for a .png by drawing the .svg of the same name. Find checks the folder,
 * extension and file, then hands Render to ContentFiles.Read as the conversion of the file's
 * bytes. An unknown picture gives null, while a drawing that cannot be loaded or has no size
 * throws.
 */
using SkiaSharp;
using Svg.Skia;

namespace Ribbonfall.LocalServer;

/// <summary>Serves images/notice/x.svg as notice/x.png, in as many pixels as the drawing's width and height say.</summary>
static class WebImages
{
    public static Download? Find(ContentFiles files, string folder, string name)
    {
        if (folder is not ("notice" or "puzzle") || Path.GetExtension(name) != ".png")
            return null;
        var drawing = Path.ChangeExtension(name, ".svg");
        return files.Holds($"images/{folder}", drawing) ? files.Read($"images/{folder}/{drawing}", Render) : null;
    }

    static Download Render(byte[] drawing)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(new MemoryStream(drawing)) ?? throw new InvalidDataException("It is no drawing.");
        // A fractional size is rounded up: a drawing from 0 to 10.2 becomes 11 pixels wide.
        var size = SKRectI.Ceiling(picture.CullRect).Size;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height))
            ?? throw new InvalidDataException("The drawing has no size.");
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return new Download("image/png", png.ToArray());
    }
}
