using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>The parameters of a <see cref="Wipe"/>.</summary>
public sealed class WipeMaterial
{
    /// <summary>1 leaves everything open and 0 covers it all. The darker the mask, the sooner it is covered.</summary>
    public float Range { get; set; } = 1;

    public Texture? MaskTex { get; set; }
    public Color Color { get; set; } = Color.White;
}

/// <summary>A colour that spreads over the rectangle in the shape of a grey mask picture.</summary>
public class Wipe : Graphic
{
    // The edge is soft over this share of the mask's range of greys.
    const float Softness = 0.015f;

    public WipeMaterial Material { get; } = new();

    internal override void Paint(Painter painter)
    {
        if (Material.Range >= 1 || Material.MaskTex is not PixelTexture mask)
            return;
        var (color, level) = (Material.Color, (1 - Material.Range) * (1 + Softness));
        using var threshold = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.R,
            0, 0, 0, 0, color.G,
            0, 0, 0, 0, color.B,
            -1 / Softness, 0, 0, 0, level / Softness,
        ]);
        using var paint = new SKPaint { ColorFilter = threshold };
        mask.Paint(painter, Transform.Rect, paint);
    }
}
