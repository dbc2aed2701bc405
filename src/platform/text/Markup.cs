using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ribbonfall.Platform;

/// <summary>A character or a sprite of a text, with the place of its first code unit in that text.</summary>
readonly record struct Symbol(int Index, int CodePoint, Color? Color = null, Texture? Sprite = null);

/// <summary>
/// The tags of rich text: &lt;color=#rrggbb&gt; … &lt;/color&gt;, &lt;sprite=3&gt;, &lt;sprite="Sheet" index=3&gt;, and
/// &lt;lt&gt; for a literal bracket. Anything else is drawn as it stands.
/// </summary>
public static partial class Markup
{
    /// <summary>Stands in for a sprite when lines are broken, so that the digits of a number stay together.</summary>
    const char SpriteCharacter = '0';

    /// <summary>Makes what a player typed safe to put inside rich text.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <param name="sheet">The resource folder of the sprites. A sheet named in a tag is a folder beside it.</param>
    internal static List<Symbol> Read(string text, bool rich, string sheet)
    {
        List<Symbol> symbols = new(text.Length);
        Stack<Color?> colors = new([null]);
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (rich && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag)
            {
                length = tag.Length;
                if (tag.Groups["color"].Success)
                    colors.Push(ColorOf(tag.Groups["color"].Value));
                else if (tag.Groups["index"].Success)
                    symbols.Add(new Symbol(index, SpriteCharacter, Sprite: SpriteOf(tag, sheet)));
                else if (tag.Value == "<lt>")
                    symbols.Add(new Symbol(index, '<', colors.Peek()));
                else if (colors.Count > 1)
                    colors.Pop();
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            if (rune.Value == '\n' || !IsInvisible(rune))
                symbols.Add(new Symbol(index, rune.Value, colors.Peek()));
        }
        return symbols;
    }

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format ||
        rune.Value is >= 0xFE00 and <= 0xFE0F;

    static Color ColorOf(string name) => name switch
    {
        "red" => Color.Hex(0xFF0000),
        "yellow" => Color.Hex(0xFFEB04),
        _ => Color.Hex(Convert.ToUInt32(name[1..7], 16)).WithAlpha(name.Length > 7 ? Convert.ToByte(name[7..], 16) / 255f : 1),
    };

    static Texture? SpriteOf(Match tag, string sheet)
    {
        if (tag.Groups["sheet"].Success)
            sheet = sheet[..(sheet.LastIndexOf('/') + 1)] + tag.Groups["sheet"].Value;
        return Assets.App.Texture($"{sheet}/{tag.Groups["index"].Value}");
    }

    [GeneratedRegex(
        """\G<(color=(?<color>#([0-9a-fA-F]{2}){3,4}|red|yellow)|/color|lt|""" +
        """sprite=("(?<sheet>\w+)" index=)?(?<index>[0-9]+))>""")]
    private static partial Regex Tag();
}
