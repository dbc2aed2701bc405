namespace Ribbonfall.Platform;

/// <summary>A picture in the world, centred on its object.</summary>
public sealed class Sprite : WorldVisual
{
    public Texture? Texture { get; set; }

    /// <summary>How many of the picture's units make one world unit.</summary>
    public float UnitsPerWorldUnit { get; set; } = 1;

    internal override Rect? Bounds => Rect.Around(Vector2.Zero, (Texture?.Size ?? default) / UnitsPerWorldUnit);

    // Another film changes without its texture changing.
    internal override bool Sign(FilmSignature signature)
    {
        signature.Add(Texture, DrawnMatrix, Color.ToVector());
        signature.Add(null, default, new Vector4(UnitsPerWorldUnit, 0, 0, 0));
        return Texture is not RenderTexture;
    }

    internal override void Paint(Painter painter) => Texture?.Paint(painter, Bounds!.Value, Color);
}
