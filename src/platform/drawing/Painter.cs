using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>What visuals draw with. Its paints are reused, so drawing allocates nothing.</summary>
sealed class Painter : IDisposable
{
    const int MostFilters = 256;

    // A disabled control keeps its shading, in the greys between these two.
    static readonly Color DarkGrey = Color.Hex(0x6E5F6C), LightGrey = Color.Hex(0xFAF6F9);

    readonly SKPaint image = new(), shape = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect rounded = new();
    readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];
    readonly HashSet<FilmStill> stills = [];
    Predicate<FilmStill>? dropUnshown;
    GRContext? gpu;

    public SKCanvas Canvas
    {
        get;
        set => (field, gpu) = (value, value.Context as GRContext);
    } = null!;

    public RasterCache Rasters { get; } = new();

    /// <summary>The context of the canvas when it draws on the GPU.</summary>
    public GRContext? Gpu => gpu;

    /// <summary>How many screens have been drawn.</summary>
    public long Draws { get; private set; }

    /// <summary>The window's pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>From the object being drawn to the pixels of the window.</summary>
    public Matrix3x2 Matrix { get; private set; }

    public PaintStyle Style { get; set; }

    /// <summary>Skia's y runs down, so each object is drawn in its own space turned upside down.</summary>
    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public void Place(Matrix3x2 matrix)
    {
        Matrix = matrix;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1));
    }

    /// <summary>Pixels of <paramref name="art"/> for this canvas, rasterised at <paramref name="scale"/> when not yet kept.</summary>
    public Raster Raster(IVectorArt art, float scale) => Rasters.Get(art, scale, gpu);

    /// <inheritdoc cref="RasterCache.Get(IVectorArt, float, GRContext?, out float)"/>
    public Raster Raster(IVectorArt art, float scale, out float madeAt) => Rasters.Get(art, scale, gpu, out madeAt);

    /// <summary>Whether pixels of <paramref name="art"/> at <paramref name="scale"/> itself are kept for this canvas.</summary>
    public bool HasRaster(IVectorArt art, float scale) => Rasters.Has(art, scale, gpu);

    // Making a picture costs a frame of the film's own and pixels to put it in: a screen that many films stop in at once
    // spreads them over its next frames.
    const int StillsMadeADraw = 1;

    int stillsMade;

    /// <summary>Whether one more film may be made into a picture during this draw.</summary>
    public bool MayMakeStill() => stillsMade++ < StillsMadeADraw;

    /// <summary>Starts a drawing, of the screen or of a picture.</summary>
    public void Begin(SKCanvas canvas, SKRect viewport, float pixelsPerUnit)
    {
        (Canvas, this.viewport, PixelsPerUnit, Style) = (canvas, viewport, pixelsPerUnit, new PaintStyle(Opacity: 1));
        stillsMade = 0;
    }

    // How far a cover may fall short of the drawing's edge, in its pixels: rounding, not a gap that would show.
    const float CoverSlack = 1 / 64f;

    // Turned by less than this, a picture is upright: its corners move by a fiftieth of a pixel over a large window.
    const float Straight = 1e-5f;

    SKRect viewport;

    /// <summary>
    /// The rectangle of an object's own space, placed by <paramref name="matrix"/>, that lies over the whole drawing; null
    /// when the object is turned, so that no upright rectangle of its own would be just that.
    /// </summary>
    public Rect? DrawingIn(Matrix3x2 matrix)
    {
        if (Math.Abs(matrix.M12) > Straight * Math.Abs(matrix.M11) || Math.Abs(matrix.M21) > Straight * Math.Abs(matrix.M22) ||
            !Matrix3x2.Invert(matrix, out var inverse))
            return null;
        var corner = Vector2.Transform(new Vector2(viewport.Left + CoverSlack, viewport.Top + CoverSlack), inverse);
        var opposite = Vector2.Transform(new Vector2(viewport.Right - CoverSlack, viewport.Bottom - CoverSlack), inverse);
        return new Rect(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
    }

    /// <summary>Whether <paramref name="area"/>, placed by <paramref name="matrix"/>, is over all of the drawing.</summary>
    public bool Covers(Rect area, Matrix3x2 matrix) =>
        DrawingIn(matrix) is { } drawing && drawing.Left >= area.Left && drawing.Right <= area.Right &&
        drawing.Bottom >= area.Bottom && drawing.Top <= area.Top;

    /// <summary>Holds a film's picture until a screen is drawn without it.</summary>
    public void Keep(FilmStill still) => stills.Add(still);

    /// <summary>Lets go of what the screen just drawn did not show.</summary>
    public void EndDraw(SKRect viewport)
    {
        Rasters.EndDraw(viewport);
        stills.RemoveWhere(dropUnshown ??= DropUnshown);
        Draws++;
    }

    public bool CanSee(Rect area) => !Canvas.QuickReject(ToSkia(area));

    /// <summary>Confines drawing until the canvas is restored.</summary>
    public void SaveAndClip(Rect area, float radius = 0)
    {
        Canvas.Save();
        if (radius <= 0)
        {
            Canvas.ClipRect(ToSkia(area));
            return;
        }
        rounded.SetRect(ToSkia(area), radius, radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void Draw(Texture texture, Rect area, Color tint)
    {
        if (texture is PixelTexture { Slice: { } slice } sliced)
            slice.Paint(this, sliced, area, tint);
        else
            texture.Paint(this, area, tint);
    }

    public void Fill(Rect area, Color color, float radius = 0) =>
        Canvas.DrawRoundRect(ToSkia(area), radius, radius, ShapePaint(color));

    /// <summary>
    /// The density to rasterise vector art at. It moves in half octaves from the window's own, so art at its natural size
    /// is pixel for pixel and a tween needs only a few rasters.
    /// </summary>
    public float RasterScale(float scale) => RasterScale(scale, Matrix);

    /// <inheritdoc cref="RasterScale(float)"/>
    /// <param name="matrix">Where the art would be placed, if not where the painter is.</param>
    public float RasterScale(float scale, Matrix3x2 matrix)
    {
        var zoom = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var wanted = scale * Math.Max(zoom, Style.LeastZoom) / PixelsPerUnit;
        return PixelsPerUnit * MathF.Pow(2, Math.Max(-20, MathF.Ceiling(2 * MathF.Log2(wanted) - 0.15f)) / 2);
    }

    public SKPaint ImagePaint(Color tint)
    {
        image.Color = Color.White.WithAlpha(tint.A * Style.Opacity).ToSkia();
        image.ColorFilter = Filter(tint.WithAlpha(1));
        return image;
    }

    public SKPaint ShapePaint(Color color, float strokeWidth = 0)
    {
        if (Style.Greyed)
            color = Color.Lerp(DarkGrey, LightGrey, 0.3f * color.R + 0.59f * color.G + 0.11f * color.B).WithAlpha(color.A);
        shape.Color = color.WithAlpha(color.A * Style.Opacity).ToSkia();
        shape.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        shape.StrokeWidth = strokeWidth;
        return shape;
    }

    public void Dispose()
    {
        DropFilters();
        Rasters.Dispose();
        foreach (var still in stills)
            still.Dispose();
        stills.Clear();
        image.Dispose();
        shape.Dispose();
        rounded.Dispose();
    }

    bool DropUnshown(FilmStill still)
    {
        if (still.LastShown >= Draws)
            return false;
        still.Dispose();
        return true;
    }

    SKColorFilter? Filter(Color tint)
    {
        if (tint == Color.White && !Style.Greyed)
            return null;
        var key = (tint.ToSkia(), Style.Greyed);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            DropFilters();
        return filters[key] = Style.Greyed ? Greying(tint) : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }

    static SKColorFilter Greying(Color tint)
    {
        float[] Row(float dark, float light) =>
            [0.3f * tint.R * (light - dark), 0.59f * tint.G * (light - dark), 0.11f * tint.B * (light - dark), 0, dark];

        return SKColorFilter.CreateColorMatrix(
            [.. Row(DarkGrey.R, LightGrey.R), .. Row(DarkGrey.G, LightGrey.G), .. Row(DarkGrey.B, LightGrey.B), 0, 0, 0, 1, 0]);
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}

/// <summary>What an object inherits from those above it while it is drawn.</summary>
/// <param name="LeastZoom">Art shrunk by its transform reuses the raster of this zoom, as a dialog does while it opens.</param>
readonly record struct PaintStyle(float Opacity, bool Greyed = false, float LeastZoom = 0);
