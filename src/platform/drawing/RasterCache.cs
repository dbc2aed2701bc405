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
    long draws, bytes;

    /// <param name="gpu">The context of the canvas that the pixels are for; null for one that draws in memory.</param>
    public Raster Get(IVectorArt art, float scale, GRContext? gpu)
    {
        if (!entries.TryGetValue((art, scale, gpu), out var entry))
        {
            entries[(art, scale, gpu)] = entry = new Entry(Upload(art.Rasterise(scale), gpu));
            bytes += entry.Bytes;
        }
        entry.LastDraw = draws;
        return entry.Raster;
    }

    /// <param name="screen">The window's drawing area, in pixels.</param>
    public void EndDraw(SKRect screen)
    {
        var budget = Math.Clamp((long)(screen.Width * screen.Height) * sizeof(uint) * BudgetScreens, LeastBudget, MostBudget);
        if (bytes > budget)
            DropOlderThan(draws);
        else if (draws % SweepEvery == 0)
            DropOlderThan(draws - DrawsToLive);
        draws++;
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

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

    sealed record Entry(Raster Raster)
    {
        public long Bytes { get; } = Raster.Pixels.Info.BytesSize64;
        public long LastDraw { get; set; }
    }
}
