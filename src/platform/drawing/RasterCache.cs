using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// The pixels of vector pictures, at the scales they were lately drawn at. For a canvas that draws on the GPU, a raster is
/// kept only as its texture: once uploaded, its own pixels would be a second copy that nothing reads.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int SweepEvery = 60;
    const int DrawsToLive = 1800;

    // Past the budget, whatever is off the screen goes at once. Dragging the window's corner would otherwise fill the
    // memory. It is counted in screenfuls of pixels, so that a small window does not hold what a large one needs.
    const int BudgetScreens = 16;
    const long LeastBudget = 32 << 20, MostBudget = 96 << 20;

    readonly Dictionary<(IVectorArt, float, GRContext?), Entry> entries = [];
    readonly Dictionary<(IVectorArt, float, GRContext?), Making> making = [];
    long draws, bytes;

    /// <summary>How often pixels of another scale have been answered while the right ones were being made.</summary>
    public long StandInsGiven { get; private set; }

    /// <param name="gpu">The context of the canvas that the pixels are for; null for one that draws in memory.</param>
    public Raster Get(IVectorArt art, float scale, GRContext? gpu) => Get(art, scale, gpu, out _);

    /// <summary>
    /// On a window's canvas, art that already has pixels at another scale is rasterised at the new one on a worker, and
    /// drawn meanwhile from the nearest it has: a growing effect would otherwise stall the frames it grows in.
    /// </summary>
    /// <param name="madeAt">The scale that the pixels answered were made at.</param>
    public Raster Get(IVectorArt art, float scale, GRContext? gpu, out float madeAt)
    {
        var key = (art, scale, gpu);
        if (!entries.TryGetValue(key, out var entry))
        {
            if (gpu is not null && art.RasterisesAside && Nearest(art, scale, gpu) is { } standIn)
            {
                if (!making.TryGetValue(key, out var made))
                    making[key] = made = Aside(art, scale);
                made.LastAsked = draws;
                if (!made.Task.IsCompleted)
                {
                    standIn.Value.LastDraw = draws;
                    StandInsGiven++;
                    madeAt = standIn.Key.Item2;
                    return standIn.Value.Raster;
                }
                making.Remove(key);
                entry = Keep(key, made.Task.Result);
            }
            else
                entry = Keep(key, art.Rasterise(scale));
        }
        entry.LastDraw = draws;
        madeAt = scale;
        return entry.Raster;
    }

    public bool Has(IVectorArt art, float scale, GRContext? gpu) => entries.ContainsKey((art, scale, gpu));

    /// <param name="screen">The window's drawing area, in pixels.</param>
    public void EndDraw(SKRect screen)
    {
        var budget = Math.Clamp((long)(screen.Width * screen.Height) * sizeof(uint) * BudgetScreens, LeastBudget, MostBudget);
        if (bytes > budget)
            DropOlderThan(draws);
        else if (draws % SweepEvery == 0)
            DropOlderThan(draws - DrawsToLive);
        if (draws % SweepEvery == 0)
            DropMadeUnaskedSince(draws - SweepEvery);
        draws++;
    }

    public void Dispose()
    {
        DropMadeUnaskedSince(long.MaxValue, waiting: true);
        DropOlderThan(long.MaxValue);
    }

    // A tween that has moved on leaves scales that nobody will ask for again.
    void DropMadeUnaskedSince(long draw, bool waiting = false)
    {
        foreach (var (key, made) in making)
        {
            if (made.LastAsked >= draw || !(waiting || made.Task.IsCompleted))
                continue;
            made.Task.Result.Pixels.Dispose();
            making.Remove(key);
        }
    }

    // Apart from the caller, whose every call would otherwise carry the lambda's captures.
    static Making Aside(IVectorArt art, float scale) => new(Task.Run(() => art.Rasterise(scale)));

    Entry Keep((IVectorArt, float, GRContext?) key, Raster raster)
    {
        var entry = entries[key] = new Entry(Upload(raster, key.Item3));
        bytes += entry.Bytes;
        return entry;
    }

    // Misses are few, so a look through everything kept costs little.
    KeyValuePair<(IVectorArt, float, GRContext?), Entry>? Nearest(IVectorArt art, float scale, GRContext gpu)
    {
        KeyValuePair<(IVectorArt, float, GRContext?), Entry>? nearest = null;
        var (nearestOctaves, octaves) = (float.MaxValue, 0f);
        foreach (var kept in entries)
        {
            if (kept.Key.Item1 == art && kept.Key.Item3 == gpu &&
                (octaves = Math.Abs(MathF.Log2(kept.Key.Item2 / scale))) < nearestOctaves)
                (nearest, nearestOctaves) = (kept, octaves);
        }
        return nearest;
    }

    // Not counted in the context's own budget: this cache decides when the texture goes.
    static Raster Upload(Raster raster, GRContext? gpu)
    {
        var pixels = raster.Pixels;
        if (gpu is null || pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture || texture == pixels)
            return raster;
        pixels.Dispose();
        return raster with { Pixels = texture };
    }

    void DropOlderThan(long draw)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDraw >= draw)
                continue;
            bytes -= entry.Bytes;
            entry.Raster.Pixels.Dispose();
            entries.Remove(key);
        }
    }

    sealed record Making(Task<Raster> Task)
    {
        public long LastAsked { get; set; }
    }

    sealed record Entry(Raster Raster)
    {
        public long Bytes { get; } = Raster.Pixels.Info.BytesSize64;
        public long LastDraw { get; set; }
    }
}
