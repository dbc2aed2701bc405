/*
 * Adds a caret, marks and scrolling to a label. InputField sets the text first and then calls
 * Mark, which stores the caret and range as indices into that text and recomputes the scroll.
 * Origin includes the scroll, so the drawn text, the caret and hit testing shift together. Indices
 * count UTF-16 units while the layout counts symbols; SymbolAt and IndexAt convert between the
 * two.
 */
namespace Ribbonfall.Platform;

/// <summary>
/// The text of an <see cref="InputField"/>. It draws the caret and the marked range, and scrolls to keep the caret in view.
/// </summary>
public sealed class EditableLabel : Label
{
    const float CaretWidth = 3, UnderlineWidth = 2.5f, BlinkSeconds = 0.53f;

    int? caret;
    (int Start, int End) marked;
    bool composing;
    double movedAt;
    Vector2 scroll;

    /// <summary>The colour of the caret and the selection.</summary>
    public Color Accent { get; set; } = Color.Hex(0x808080);

    /// <summary>In the object's own space.</summary>
    internal Rect CaretRect => CaretRectAt(caret ?? 0);

    /// <summary>
    /// A closing line break is kept, so that after "a\n" the caret has an empty second line to
    /// stand on.
    /// </summary>
    private protected override string Shown => Text;

    /// <param name="range">The selection, or while <paramref name="isComposition"/> the text not yet committed.</param>
    internal void Mark(int? caretIndex, (int Start, int End) range, bool isComposition)
    {
        (caret, marked, composing, movedAt) = (caretIndex, range, isComposition, Clock.Seconds);
        var (room, layout, rect) = (Transform.Rect, Fitted, CaretRect);
        // The caret's rectangle already includes the present scroll, so this is only the further
        // shift needed: a caret reaching 5 past the right edge gives -5.
        var push = Vector2.Max(room.Min - rect.Min, default) + Vector2.Min(room.Max - rect.Max, default);
        // Text 150 wide in a room of 100 scrolls sideways between -53 and 0, the extra 3 leaving
        // space for the caret.
        scroll = caret is null ? default : new Vector2(
            Math.Clamp(scroll.X + push.X, Math.Min(0, room.Width - layout.Width - CaretWidth), 0),
            Wraps ? Math.Clamp(scroll.Y + push.Y, 0, Math.Max(0, layout.Height - room.Height)) : 0);
    }

    /// <summary>The place in the text nearest to a point of the object's own space.</summary>
    internal int IndexAt(Vector2 point)
    {
        var layout = Fitted;
        var row = Math.Clamp((int)((Origin(layout.Height).Y - point.Y) / layout.LineHeight), 0, layout.Lines.Count - 1);
        var line = layout.Lines[row];
        var symbol = line.Start;
        // Stops at the first symbol whose middle is not left of the point, so touching a
        // character's right half puts the caret after it.
        while (symbol < line.End && X(layout, line, symbol) + layout.Advance(symbol) / 2 < point.X)
            symbol++;
        return symbol < layout.Symbols.Count ? layout.Symbols[symbol].Index : Text.Length;
    }

    internal override Vector2 Origin(float height) => base.Origin(height) + scroll;

    internal override void Paint(Painter painter)
    {
        if (marked.End > marked.Start)
            PaintMarks(painter);
        base.Paint(painter);
        // Time counts from the last Mark, so the caret shows at once after each change before it
        // blinks.
        if (caret is not null && (int)((Clock.Seconds - movedAt) / BlinkSeconds) % 2 == 0)
            painter.Fill(CaretRect, Accent);
    }

    void PaintMarks(Painter painter)
    {
        var layout = Fitted;
        var (first, last) = (SymbolAt(layout, marked.Start), SymbolAt(layout, marked.End));
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var (start, end) = (Math.Max(first, line.Start), Math.Min(last, line.End));
            if (start >= end)
                continue;
            var strip = Strip(layout, row, X(layout, line, start), layout.Span(start, end));
            if (composing)
                painter.Fill(strip with { Size = new Vector2(strip.Width, UnderlineWidth) }, Color);
            else
                painter.Fill(strip, Accent.WithAlpha(0.3f));
        }
    }

    Rect CaretRectAt(int index)
    {
        var layout = Fitted;
        var (symbol, row) = (SymbolAt(layout, index), 0);
        // At a wrap the later row wins: if the second row starts at symbol 8, a caret at 8 stands
        // there.
        while (row + 1 < layout.Lines.Count && layout.Lines[row + 1].Start <= symbol)
            row++;
        return Strip(layout, row, X(layout, layout.Lines[row], symbol), CaretWidth);
    }

    Rect Strip(TextLayout layout, int row, float x, float width) => Rect.Around(
        new Vector2(x + width / 2, Origin(layout.Height).Y - (row + 0.5f) * layout.LineHeight),
        new Vector2(width, layout.Size * 1.2f));

    float X(TextLayout layout, TextLayout.Line line, int symbol) =>
        Origin(layout.Height).X - line.Width * Alignment.Share(Axis.Horizontal) + layout.Span(line.Start, symbol);

    /// <summary>
    /// Gives the first symbol at or after the index, or the symbol count when there is none.
    /// </summary>
    static int SymbolAt(TextLayout layout, int index)
    {
        var symbol = 0;
        while (symbol < layout.Symbols.Count && layout.Symbols[symbol].Index < index)
            symbol++;
        return symbol;
    }
}
