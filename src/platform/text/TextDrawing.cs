using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// A laid-out text made ready for Skia: one run for each colour, and the sprites. Its origin is the top of the block.
/// </summary>
sealed class TextDrawing : IDisposable
{
    /// <summary>From the middle of a line down to its baseline, for a size of 1.</summary>
    const float BaselineDrop = 0.37f;

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    readonly List<(Texture Texture, Rect Area)> sprites = [];

    /// <param name="share">How much of each line's width lies left of the origin.</param>
    public TextDrawing(TextLayout layout, int lineCount, float share)
    {
        List<(Glyph Glyph, Color? Color, SKPoint At)> placed = [];
        foreach (var (row, line) in layout.Lines.Take(lineCount).Index())
        {
            var (x, middle) = (-line.Width * share, (row + 0.5f) * layout.LineHeight);
            for (var i = line.Start; i < line.End; x += layout.Advance(i++))
            {
                var center = new Vector2(x + layout.Advance(i) / 2, -middle);
                if (layout.Symbols[i].Sprite is { } sprite)
                    sprites.Add((sprite, Rect.Around(center, layout.SpriteSize(sprite))));
                else
                    placed.Add((layout.Glyphs[i], layout.Symbols[i].Color, new SKPoint(x, middle + BaselineDrop * layout.Size)));
            }
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(glyph => (glyph.Glyph.Face, glyph.Color)))
        {
            using var font = Typefaces.Font(run.Key.Face, layout.Size);
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Glyph.Id)], font, [.. run.Select(glyph => glyph.At)]);
            runs.Add((builder.Build()!, run.Key.Color));
        }
    }

    public void Paint(Painter painter, Vector2 origin, Color color, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0)
        {
            var stroke = painter.ShapePaint(outline.WithAlpha(outline.A * color.A), 2 * outlineWidth);
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Blob, origin.X, -origin.Y, stroke);
        }
        foreach (var (blob, own) in runs)
        {
            var fill = painter.ShapePaint(own?.WithAlpha(own.Value.A * color.A) ?? color);
            painter.Canvas.DrawText(blob, origin.X, -origin.Y, fill);
        }
        foreach (var (texture, area) in sprites)
            texture.Paint(painter, area with { Min = area.Min + origin }, color);
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());
}
