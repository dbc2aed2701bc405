using System.Globalization;

namespace Ribbonfall.LocalServer;

/// <summary>The rules for what players type.</summary>
static class TypedText
{
    const int MaxNameLength = 8;

    /// <summary>The name as it is kept, without the blanks around it. Refuses the command if it will not do.</summary>
    public static string Name(Call call, string typed)
    {
        var name = typed.Trim();
        Refusal.Unless(name.Length is >= 1 and <= MaxNameLength && !name.Any(IsInvisible), ResultCode.InvalidName);
        RefuseBadWords(call, name);
        return name;
    }

    public static void RefuseBadWords(Call call, string text)
    {
        var folded = Fold(text);
        var words = call.Content.Rules<string[]>("refused_words");
        Refusal.Unless(!words.Any(word => folded.Contains(Fold(word))), ResultCode.RefusedWord);
    }

    /// <summary>Letters and digits alone, in one spelling: capitals, half-width Latin, hiragana.</summary>
    public static string Fold(string text) => string.Concat(text.Where(char.IsLetterOrDigit).Select(letter =>
        char.ToUpperInvariant(letter switch
        {
            >= '！' and <= '～' => (char)(letter - '！' + '!'),
            >= 'ァ' and <= 'ヶ' => (char)(letter - 'ァ' + 'ぁ'),
            _ => letter,
        })));

    static bool IsInvisible(char letter) => char.IsControl(letter) || char.GetUnicodeCategory(letter)
        is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
