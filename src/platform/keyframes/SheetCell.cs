using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>A cell of an SVG sheet, drawn from a raster that is cropped to it. Without a sheet it is empty.</summary>
sealed class SheetCell : Cell, IVectorArt
{
    const int LongestSide = 4096;

    // Clear pixels all round keep the edges smooth when the cell is turned.
    const int Margin = 1;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    // Made once, by the sheet's worker ahead of the cell's first showing, or by the painter if that comes first.
    readonly Lazy<SKPicture?> recording;
    bool recorded;
    SKPicture? drawing;
    SKRect bounds;
    // Which of the pixels that are painted are opaque, read at the one scale that was last asked about.
    (float Scale, Task<Coverage> Reading)? coverage;

    public SheetCell(string name, CellSheet? sheet) : base(name) =>
        recording = new(() => sheet?.Record(name), LazyThreadSafetyMode.ExecutionAndPublication);

    public override void Paint(Painter painter)
    {
        Record();
        if (bounds.IsEmpty || painter.Canvas.QuickReject(bounds))
            return;

        var raster = painter.Raster(this, ScaleFor(painter, painter.Matrix), out var scale);
        var frame = PixelFrame(scale);
        var area = new SKRect(frame.Left / scale, frame.Top / scale, frame.Right / scale, frame.Bottom / scale);
        painter.Canvas.DrawImage(raster.Pixels, area, Sampling, painter.ImagePaint(Color.White));
    }

    // Art is drawn y down, in a space turned upside down. Only a cell whose bounds hold the drawing is looked at, and
    // only once the raster that it would be painted from is kept: its own pixels then tell. For a window, they are read
    // on a worker, and the answer is no until they have been.
    public override bool Hides(Painter painter, Matrix3x2 matrix)
    {
        Record();
        if (bounds.IsEmpty || painter.DrawingIn(matrix) is not { } drawn || !bounds.Contains(Painter.ToSkia(drawn)))
            return false;
        var scale = ScaleFor(painter, matrix);
        if (!painter.HasRaster(this, scale))
            return false;
        if (coverage?.Scale != scale)
            coverage = (scale, ReadCoverage(scale, aside: painter.Gpu is not null));
        var reading = coverage.Value.Reading;
        return reading.IsCompletedSuccessfully && reading.Result.IsOpaque(Painter.ToSkia(drawn), scale);
    }

    // Apart from the caller, whose every call would otherwise carry the lambda's capture.
    Task<Coverage> ReadCoverage(float scale, bool aside)
    {
        Coverage Read() => new(Rasterise(scale).Pixels, PixelFrame(scale));
        return aside ? Task.Run(Read) : Task.FromResult(Read());
    }

    // Only plays back a recorded picture, which is safe on any thread.
    public bool RasterisesAside => true;

    public Raster Rasterise(float scale)
    {
        var frame = PixelFrame(scale);
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        return Raster.Uncropped(surface.Snapshot());
    }

    /// <summary>Records the cell on a worker, before anybody asks. A failure is left for the painter to report.</summary>
    public void RecordAhead()
    {
        try
        {
            _ = recording.Value;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
        }
    }

    float ScaleFor(Painter painter, Matrix3x2 matrix) =>
        Math.Min(painter.RasterScale(1, matrix), LongestSide / Math.Max(bounds.Width, bounds.Height));

    SKRectI PixelFrame(float scale) => new(
        (int)MathF.Floor(bounds.Left * scale) - Margin, (int)MathF.Floor(bounds.Top * scale) - Margin,
        (int)MathF.Ceiling(bounds.Right * scale) + Margin, (int)MathF.Ceiling(bounds.Bottom * scale) + Margin);

    // Marked first, so that a broken cell is reported once and then draws nothing.
    void Record()
    {
        if (recorded)
            return;
        recorded = true;
        drawing = recording.Value;
        bounds = drawing?.CullRect ?? SKRect.Empty;
    }

    /// <summary>Which pixels of a raster of the cell are opaque.</summary>
    sealed class Coverage
    {
        readonly bool[] opaque;
        readonly SKRectI frame;

        public Coverage(SKImage pixels, SKRectI frame)
        {
            using (pixels)
            using (var pixmap = pixels.PeekPixels())
            {
                this.frame = frame;
                opaque = new bool[frame.Width * frame.Height];
                if (pixmap is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 } ||
                    pixmap.Width != frame.Width || pixmap.Height != frame.Height)
                    return;
                // With eight bits a channel, alpha is the top byte in either order of colours.
                var all = pixmap.GetPixelSpan<uint>();
                var stride = pixmap.RowBytes / sizeof(uint);
                for (var y = 0; y < frame.Height; y++)
                {
                    for (var x = 0; x < frame.Width; x++)
                        opaque[y * frame.Width + x] = all[y * stride + x] >> 24 == byte.MaxValue;
                }
            }
        }

        /// <summary>
        /// Whether every pixel that smoothing could take into <paramref name="area"/>, in the cell's coordinates, is
        /// opaque: those that touch it and one more all round.
        /// </summary>
        public bool IsOpaque(SKRect area, float scale)
        {
            var (left, top) = ((int)MathF.Floor(area.Left * scale) - frame.Left - 1, (int)MathF.Floor(area.Top * scale) - frame.Top - 1);
            var (right, bottom) = ((int)MathF.Ceiling(area.Right * scale) - frame.Left + 1,
                (int)MathF.Ceiling(area.Bottom * scale) - frame.Top + 1);
            if (left < 0 || top < 0 || right > frame.Width || bottom > frame.Height)
                return false;
            for (var y = top; y < bottom; y++)
            {
                if (opaque.AsSpan(y * frame.Width + left, right - left).Contains(false))
                    return false;
            }
            return true;
        }
    }
}
