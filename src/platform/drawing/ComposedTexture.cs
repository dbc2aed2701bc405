using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>Vector pictures put together, rasterised as one. Each run of one picture reads its file once.</summary>
sealed class ComposedTexture : DrawnTexture
{
    readonly List<(VectorTexture Picture, List<SKRect> Areas)> runs = [];

    public ComposedTexture(string name, Rect frame, IEnumerable<(Texture Picture, Rect Area)> parts) : base(name, frame.Size)
    {
        foreach (var (picture, area) in parts)
        {
            if (picture is not VectorTexture { Slice: null } vector)
                throw new ArgumentException($"Only whole SVG pictures are put together, not {picture.Name}.", nameof(parts));
            // Pixels run down from the frame's top left.
            var placed = new SKRect(area.Left - frame.Left, frame.Top - area.Top, area.Right - frame.Left, frame.Top - area.Bottom);
            if (runs.Count == 0 || runs[^1].Picture != vector)
                runs.Add((vector, []));
            runs[^1].Areas.Add(placed);
        }
    }

    private protected override void Draw(SKCanvas canvas)
    {
        foreach (var (picture, areas) in runs)
            picture.DrawInto(canvas, areas);
    }
}
