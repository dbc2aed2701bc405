using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>The pixels of vector pictures, at the scales they were lately drawn at.</summary>
sealed class RasterCache : IDisposable
{
    const int SweepEvery = 60;
    const int DrawsToLive = 1800;

    // Past this, whatever is off the screen goes at once. Dragging the window's corner would otherwise fill the memory.
    const long BudgetBytes = 96 << 20;

    readonly Dictionary<(IVectorArt, float), Entry> entries = [];
    long draws, bytes;

    public SKImage Get(IVectorArt art, float scale)
    {
        if (!entries.TryGetValue((art, scale), out var entry))
        {
            entries[(art, scale)] = entry = new Entry(art.Rasterise(scale));
            bytes += entry.Bytes;
        }
        entry.LastDraw = draws;
        return entry.Pixels;
    }

    public void EndDraw()
    {
        if (bytes > BudgetBytes)
            DropOlderThan(draws);
        else if (draws % SweepEvery == 0)
            DropOlderThan(draws - DrawsToLive);
        draws++;
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    void DropOlderThan(long draw)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDraw >= draw)
                continue;
            bytes -= entry.Bytes;
            entry.Pixels.Dispose();
            entries.Remove(key);
        }
    }

    sealed record Entry(SKImage Pixels)
    {
        public long Bytes { get; } = Pixels.Info.BytesSize64;
        public long LastDraw { get; set; }
    }
}
