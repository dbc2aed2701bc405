using SkiaSharp;

namespace Ribbonfall.Platform;

public enum ImageFit
{
    /// <summary>Over the whole rectangle, by the picture's slice if it has one.</summary>
    Stretch,

    /// <summary>As large as fits without distortion.</summary>
    Contain,

    /// <summary>At the rectangle's height, repeated from the left.</summary>
    Repeat,
}

public enum FillDirection { Right, Up, Clockwise }

/// <summary>Shows a texture of any kind, and nothing while it has none.</summary>
public class Image : Graphic, ILayoutContent
{
    public Texture? Texture { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The share that is shown: from the left, from the bottom, or round from twelve o'clock.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Gives the object the texture's natural size.</summary>
    public void SetNativeSize()
    {
        if (Texture is not null)
            Transform.Size = Texture.Size;
    }

    // A sliced picture is a background, which takes whatever size it is given.
    float? ILayoutContent.Preferred(Axis axis) => Texture is { Slice: null } ? Texture.Size[(int)axis] : null;

    internal override void Paint(Painter painter)
    {
        var area = Transform.Rect;
        if (Texture is null || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (Fit == ImageFit.Contain)
            area = Rect.Around(area.Center, Texture.Size * Math.Min(area.Width / Texture.Size.X, area.Height / Texture.Size.Y));

        var clipped = FillAmount < 1 || Fit == ImageFit.Repeat;
        if (clipped)
            SaveAndClip(painter, area);
        if (Fit == ImageFit.Repeat)
            PaintRepeated(painter, Texture, area);
        else
            painter.Draw(Texture, area, Color);
        if (clipped)
            painter.Canvas.Restore();
    }

    internal override bool Hides(Painter painter, Matrix3x2 matrix) =>
        Fit == ImageFit.Stretch && FillAmount >= 1 && Color.A >= 1 && Texture is { Slice: null } texture &&
        texture.Hides(painter, Transform.Rect, matrix);

    void PaintRepeated(Painter painter, Texture texture, Rect area)
    {
        var tile = texture.Size * (area.Height / texture.Size.Y);
        for (var x = area.Left; x < area.Right; x += tile.X)
            texture.Paint(painter, new Rect(new Vector2(x, area.Bottom), tile), Color);
    }

    void SaveAndClip(Painter painter, Rect area)
    {
        var amount = Math.Min(FillAmount, 1);
        var across = FillDirection == FillDirection.Right ? amount : 1;
        var up = FillDirection == FillDirection.Up ? amount : 1;
        painter.SaveAndClip(area with { Size = area.Size * new Vector2(across, up) });
        if (FillDirection != FillDirection.Clockwise || amount == 1)
            return;

        using var outline = new SKPathBuilder();
        outline.MoveTo(area.Center.X, -area.Center.Y);
        outline.ArcTo(Painter.ToSkia(Rect.Around(area.Center, new Vector2(area.Size.Length()))), -90, 360 * amount, false);
        using var sector = outline.Detach();
        painter.Canvas.ClipPath(sector, antialias: true);
    }
}
