using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>A text being edited, with its caret and selection. It never splits what the player sees as one character.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the caret itself when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>The most UTF-16 units; 0 for no limit.</summary>
    public int Limit { get; set; }

    public bool Multiline { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Replace(string text)
    {
        SelectAll();
        Insert(text);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Puts as much of <paramref name="text"/> as the limit allows in place of the selection.</summary>
    public void Insert(string text)
    {
        text = string.Concat(text.ReplaceLineEndings("\n").Where(c => !char.IsControl(c) || (c == '\n' && Multiline)));
        var room = Math.Max(0, Limit - Text.Length + Selection.Length);
        if (Limit > 0 && text.Length > room)
            text = text[..BoundaryAtOrBefore(text, room)];

        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        Caret = Anchor = start + text.Length;
    }

    /// <summary>Deletes the selection, or else the character before or after the caret.</summary>
    public void Erase(bool forward)
    {
        if (Caret == Anchor)
            Step(forward, select: true);
        Insert("");
    }

    public void Step(bool forward, bool select)
    {
        if (Caret != Anchor && !select)
            MoveTo(forward ? SelectionEnd : SelectionStart, select);
        else
            MoveTo(forward ? Caret + StringInfo.GetNextTextElementLength(Text, Caret) : Caret - 1, select);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = BoundaryAtOrBefore(Text, index);
        if (!select)
            Anchor = Caret;
    }

    static int BoundaryAtOrBefore(string text, int index) =>
        index >= text.Length ? text.Length : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);
}
