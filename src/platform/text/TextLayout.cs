namespace Ribbonfall.Platform;

/// <summary>A text broken into lines. Distances run right and down from the top left of each line and of the block.</summary>
sealed class TextLayout
{
    // Sprites are a little taller than the letters, and overlap like outlined digits do.
    const float SpriteHeight = 1.2f, SpriteAdvance = 0.9f;

    // A line that is emptier than this looks worse than a phrase that is cut.
    const float LeastFill = 1 / 3f;

    public TextLayout(List<Symbol> symbols, FontWeight weight, float size, float lineSpacing, float width, bool keepsPhrases)
    {
        (Symbols, Size, LineHeight) = (symbols, size, size * lineSpacing);
        Glyphs = [.. symbols.Select(symbol => Typefaces.GlyphOf(symbol.CodePoint == '\n' ? ' ' : symbol.CodePoint, weight))];
        for (var start = 0; start <= symbols.Count;)
            start = AddLine(start, width, keepsPhrases);
        Width = Lines.Max(line => line.Width);
    }

    public List<Symbol> Symbols { get; }
    public Glyph[] Glyphs { get; }
    public List<Line> Lines { get; } = [];
    public float Size { get; }
    public float LineHeight { get; }
    public float Width { get; }
    public float Height => Lines.Count * LineHeight;

    public Vector2 SpriteSize(Texture sprite) => sprite.Size * (Size * SpriteHeight / sprite.Size.Y);

    public float Advance(int symbol) => Symbols[symbol].Sprite is { } sprite
        ? SpriteSize(sprite).X * SpriteAdvance
        : Glyphs[symbol].Advance * Size;

    /// <summary>The width of the symbols from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public float Span(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advance(i);
        return width;
    }

    /// <summary>How many whole lines a height holds; one at least.</summary>
    public int LinesWithin(float height) => Math.Clamp((int)((height + LineHeight - Size) / LineHeight + 0.01f), 1, Lines.Count);

    /// <summary>Adds the line that begins at <paramref name="start"/>, and answers where the next begins.</summary>
    int AddLine(int start, float width, bool keepsPhrases)
    {
        var (end, bestBreak, bestSeam, used) = (start, start, LineBreaking.Seam.Letters, 0f);
        for (; end < Symbols.Count && Symbols[end].CodePoint != '\n'; end++)
        {
            if (end > start && LineBreaking.AllowedBetween(Symbols[end - 1].CodePoint, Symbols[end].CodePoint))
            {
                var seam = keepsPhrases && used >= width * LeastFill ? SeamBefore(end) : LineBreaking.Seam.Letters;
                if (seam >= bestSeam)
                    (bestBreak, bestSeam) = (end, seam);
            }
            used += Advance(end);
            // A space may hang over the edge, and a word longer than a line is cut where it must be.
            if (used <= width + 0.01f || end == start || Symbols[end].CodePoint == ' ')
                continue;
            end = bestBreak > start ? bestBreak : end;
            var visibleEnd = end;
            while (visibleEnd > start && Symbols[visibleEnd - 1].CodePoint == ' ')
                visibleEnd--;
            Lines.Add(new Line(start, end, Span(start, visibleEnd)));
            return end;
        }
        Lines.Add(new Line(start, end, used));
        return end + 1;
    }

    LineBreaking.Seam SeamBefore(int symbol) => LineBreaking.SeamBetween(
        Symbols[symbol - 1].CodePoint, Symbols[symbol].CodePoint, symbol + 1 < Symbols.Count ? Symbols[symbol + 1].CodePoint : 0);

    /// <summary>The symbols from <paramref name="Start"/> up to <paramref name="End"/>, without the line break.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
