using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// A film's last picture, kept while everything its camera sees stands still: a doll in a list, her clip stopped, is then
/// one picture to draw rather than each of her parts. While she moves she is filmed live, as before.
/// </summary>
sealed class FilmStill : IDisposable
{
    // A view that has been the same for this many looks is kept. An animation that holds a pose for a few frames, or an
    // effect that waits at its end to be taken away, is filmed live: its picture would be shown only a little while.
    const int StillLooks = 8;

    // A small film of many parts costs its draws far more than its pixels, and is worth keeping. A large one, such as an
    // effect over the screen or a doll as tall as the window, costs about as much drawn from one picture of its size.
    const int MostPixels = 320 * 320;

    // A view of fewer parts than this, such as an effect's few sparks or nothing at all, is cheaper to draw as it is
    // than a picture of the whole view.
    const int LeastMarks = 16;

    readonly FilmSignature signature = new();
    SKImage? picture;
    GRContext? pictureContext;
    // Where in its first pixel the kept film begins.
    Vector2 phase;
    int stillFor;

    /// <summary>The painter's draw in which the picture was last shown.</summary>
    public long LastShown { get; private set; }

    /// <summary>
    /// Draws the kept picture over <paramref name="area"/>, making it first if the view has stood still long enough.
    /// False when the film must be drawn live: it has changed, it is turned, or its camera sees something that cannot tell.
    /// </summary>
    public bool Paint(Painter painter, RenderTexture film, Camera camera, Rect area, Color tint)
    {
        var matrix = painter.Matrix;
        var (corner, opposite) = (Vector2.Transform(area.Min, matrix), Vector2.Transform(area.Max, matrix));
        var (origin, extent) = (Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
        // A pixel more each way, for the fraction of one that the film starts at.
        var pixels = new SKSizeI((int)MathF.Ceiling(extent.X) + 1, (int)MathF.Ceiling(extent.Y) + 1);
        if (matrix.M12 != 0 || matrix.M21 != 0 || pixels.Width <= 0 || pixels.Height <= 0 ||
            (long)pixels.Width * pixels.Height > MostPixels)
            return Changed();

        signature.Begin();
        // Where the film stands on the screen does not change its pixels, so that a list can scroll it; the picture is put
        // on the nearest whole pixel, less than half a pixel from where the film would be.
        signature.Add(camera, Matrix3x2.CreateScale(matrix.M11, matrix.M22),
            new Vector4(camera.Size, camera.Background.A, pixels.Width, pixels.Height));
        signature.Add(null, Matrix3x2.CreateTranslation(camera.Transform.Position),
            new Vector4(camera.Background.R, camera.Background.G, camera.Background.B, camera.CullingMask));
        if (!camera.Sign(signature, film.Size))
            return Changed();
        if (!signature.End())
        {
            // What it saw now is put down, to be compared with the next look.
            Dispose();
            return false;
        }
        if (++stillFor < StillLooks || signature.Count < LeastMarks || painter.Gpu != pictureContext && picture is not null)
            return false;

        var provisional = false;
        if (picture is null)
        {
            if (!painter.MayMakeStill())
                return false;
            phase = origin - Floor(origin);
            var standIns = painter.Rasters.StandInsGiven;
            if ((picture = Make(painter, film, camera, area, Floor(origin), pixels)) is null)
                return false;
            // Drawn from a stand-in for pixels still being made, it is shown once, and made again after as long a wait.
            provisional = painter.Rasters.StandInsGiven != standIns;
        }
        pictureContext = painter.Gpu;
        LastShown = painter.Draws;
        painter.Keep(this);

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        var at = Vector2.Round(origin - phase);
        canvas.DrawImage(picture, SKRect.Create(at.X, at.Y, pixels.Width, pixels.Height), Sampling, painter.ImagePaint(tint));
        canvas.Restore();
        if (provisional)
        {
            picture.Dispose();
            picture = null;
            stillFor = 0;
        }
        return true;
    }

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Nearest);

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    /// <summary>Lets the picture go; the next look films afresh.</summary>
    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
        stillFor = 0;
    }

    bool Changed()
    {
        Dispose();
        signature.Forget();
        return false;
    }

    /// <summary>Films the view once into pixels of its own, placed as the window's would be.</summary>
    static SKImage? Make(Painter painter, RenderTexture film, Camera camera, Rect area, Vector2 at, SKSizeI pixels)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = painter.Gpu is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        if (surface is null)
            return null;

        var (canvas, matrix, style) = (painter.Canvas, painter.Matrix, painter.Style);
        try
        {
            painter.Canvas = surface.Canvas;
            painter.Style = new PaintStyle(Opacity: 1);
            var placed = matrix * Matrix3x2.CreateTranslation(-at);
            painter.Place(placed);
            painter.SaveAndClip(area);
            painter.Place(Matrix3x2.CreateScale(area.Size / film.Size) * Matrix3x2.CreateTranslation(area.Min) * placed);
            camera.Film(painter, new Rect(Vector2.Zero, film.Size));
        }
        finally
        {
            painter.Canvas = canvas;
            painter.Style = style;
            painter.Place(matrix);
        }
        return surface.Snapshot();
    }
}
