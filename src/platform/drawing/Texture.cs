using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>A picture: vector art, decoded pixels, or what a camera sees.</summary>
public abstract class Texture
{
    private protected Texture(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>How the picture stretches; null for all over.</summary>
    public Slice? Slice { get; private protected init; }

    /// <summary>A picture with nothing in it.</summary>
    public static Texture Blank(int width, int height) => new BlankTexture(new Vector2(width, height));

    /// <summary>Decodes a PNG or JPEG file; null when the bytes are neither, or are cut short.</summary>
    public static Texture? Decode(byte[] file, string name = "") => BitmapTexture.Open(name, file);

    /// <summary>
    /// One picture of many SVG pictures, each over its area, drawn in the order given. <paramref name="frame"/> is the part
    /// of the areas' space that it shows, and its size is the new picture's. A still arrangement of many small pictures is
    /// drawn far faster so, as one.
    /// </summary>
    public static Texture Composed(string name, Rect frame, IEnumerable<(Texture Picture, Rect Area)> parts) =>
        new ComposedTexture(name, frame, parts);

    /// <summary>The picture as it is now, at its natural size.</summary>
    /// <param name="sixteenBit">Keeps four bits of each channel, dithered.</param>
    public byte[] EncodePng(bool sixteenBit = false) => Png.Render((int)Size.X, (int)Size.Y, canvas =>
        Runtime.Current.Renderer.Draw(canvas, SKRect.Create((int)Size.X, (int)Size.Y), Size, pixelsPerUnit: 1,
            painter => Paint(painter, new Rect(Vector2.Zero, Size), Color.White)), sixteenBit);

    /// <summary>Draws the whole picture, unsliced, over <paramref name="area"/>.</summary>
    internal abstract void Paint(Painter painter, Rect area, Color tint);

    /// <summary>Whether the picture, drawn over <paramref name="area"/>, is opaque all over the drawing.</summary>
    internal virtual bool Hides(Painter painter, Rect area, Matrix3x2 matrix) => false;

    sealed class BlankTexture(Vector2 size) : Texture("", size)
    {
        internal override void Paint(Painter painter, Rect area, Color tint) { }
    }
}
