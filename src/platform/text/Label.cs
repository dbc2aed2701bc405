namespace Ribbonfall.Platform;

/// <summary>A text. It is drawn literally unless <see cref="Rich"/> is set, and lets touches through.</summary>
public class Label : Graphic, ILayoutContent
{
    Cached natural, wrapped, fitted;
    (TextLayout? Layout, int Lines, Alignment Alignment) drawn;
    TextDrawing? drawing;

    public Label() => TakesTouches = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;

    /// <summary>When set, a text that does not fit its rectangle shrinks, down to this size.</summary>
    public float? SmallestFontSize { get; set; }

    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public float LineSpacing { get; set; } = 1.4f;
    public Alignment Alignment { get; set; } = Alignment.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Whether a line that wraps ends between phrases where it can, rather than as late as it may.</summary>
    public bool KeepsPhrases { get; set; }

    /// <summary>Whether lines that do not fit the rectangle are left out, rather than drawn past it.</summary>
    public bool Truncates { get; set; }

    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Whether the tags of <see cref="Markup"/> are read.</summary>
    public bool Rich { get; set; }

    /// <summary>The resource folder in which sprite tags find their pictures.</summary>
    public string SpriteSheet { get; set; } = "";

    /// <summary>How many of <see cref="Text"/>'s characters, counted from its start, lie on lines within the rectangle.</summary>
    public int FittingLength
    {
        get
        {
            var layout = Fitted;
            var count = layout.LinesWithin(Transform.Rect.Height);
            return count < layout.Lines.Count && layout.Lines[count].Start < layout.Symbols.Count
                ? layout.Symbols[layout.Lines[count].Start].Index
                : Text.Length;
        }
    }

    /// <summary>The size at which the text is drawn, once it has shrunk to fit.</summary>
    public float FittedFontSize => Fitted.Size;

    /// <summary>Whether all of the text lies within the rectangle.</summary>
    public bool Fits => IsWithin(Fitted, Transform.Rect.Size);

    internal override bool MayOverflow => !Fits;

    /// <summary>The layout that is drawn.</summary>
    internal TextLayout Fitted
    {
        get
        {
            var room = Transform.Rect.Size;
            var layout = Lay(ref wrapped, WrapWidth);
            if (SmallestFontSize is not { } smallest || IsWithin(layout, room))
                return layout;

            var key = KeyFor(WrapWidth) with { Room = new Vector3(room, smallest) };
            if (fitted.Key == key)
                return fitted.Layout;
            while (layout.Size > smallest && !IsWithin(layout, room))
                layout = NewLayout(layout.Symbols, Math.Max(smallest, layout.Size - 1), WrapWidth);
            fitted = new Cached(key, layout);
            return layout;
        }
    }

    /// <summary>A closing line break adds no line, which would push a centred text upward.</summary>
    private protected virtual string Shown => Text.TrimEnd('\n');

    float WrapWidth => Wraps ? Transform.Rect.Width : float.PositiveInfinity;

    float? ILayoutContent.Preferred(Axis axis) =>
        axis == Axis.Horizontal ? Lay(ref natural, float.PositiveInfinity).Width : Lay(ref wrapped, WrapWidth).Height;

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var layout = Fitted;
        var lines = Truncates ? layout.LinesWithin(Transform.Rect.Height) : layout.Lines.Count;
        if (drawn != (layout, lines, Alignment))
        {
            drawing?.Dispose();
            drawing = new TextDrawing(layout, lines, Alignment.Share(Axis.Horizontal));
            drawn = (layout, lines, Alignment);
        }
        drawing!.Paint(painter, Origin(lines * layout.LineHeight), Color, OutlineColor, OutlineWidth);
    }

    /// <summary>The top of a block of that height, at the point on which its lines are aligned.</summary>
    internal virtual Vector2 Origin(float height)
    {
        var rect = Transform.Rect;
        return new Vector2(
            rect.Left + rect.Width * Alignment.Share(Axis.Horizontal),
            rect.Top - (rect.Height - height) * Alignment.Share(Axis.Vertical));
    }

    protected override void OnDestroy() => drawing?.Dispose();

    static bool IsWithin(TextLayout layout, Vector2 room) =>
        layout.Width <= room.X + 0.01f && layout.LinesWithin(room.Y) == layout.Lines.Count;

    Key KeyFor(float width) => new(Text, Rich, SpriteSheet, Weight, FontSize, LineSpacing, KeepsPhrases, width, default);

    TextLayout NewLayout(List<Symbol> symbols, float size, float width) =>
        new(symbols, Weight, size, LineSpacing, width, KeepsPhrases);

    TextLayout Lay(ref Cached cached, float width)
    {
        var key = KeyFor(width);
        if (cached.Key != key)
            cached = new Cached(key, NewLayout(Markup.Read(Shown, Rich, SpriteSheet), FontSize, width));
        return cached.Layout;
    }

    readonly record struct Key(
        string Text, bool Rich, string Sheet, FontWeight Weight, float Size, float Spacing, bool Phrases, float Width,
        Vector3 Room);

    readonly record struct Cached(Key Key, TextLayout Layout);
}
