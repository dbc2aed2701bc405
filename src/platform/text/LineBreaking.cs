using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>Where a line of Japanese may end.</summary>
static class LineBreaking
{
    const string NeverFirst =
        "、。，．・：；？！‼⁉ー〜～…‥）」』】〕〉》］｝’”々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ％♪)]},.!?:;% 　";

    const string NeverLast = "（「『【〔〈《［｛‘“([{";

    const string EndsPhrase = "、。，：；？！‼⁉…♪を 　";

    // Before a kanji these are mostly the inside of one word, as in 引き継ぎ, 問い合わせ and お金.
    const string JoinsWord = "おごいきぎしちびみりえけげせめれっ";

    public static bool AllowedBetween(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after)) &&
        CharUnicodeInfo.GetUnicodeCategory(after) != UnicodeCategory.NonSpacingMark;

    /// <summary>
    /// Whether an allowed break also lies between phrases: after punctuation, or where hiragana gives way to another script.
    /// </summary>
    public static bool PartsPhrases(int before, int after) =>
        IsIn(EndsPhrase, before) || (IsHiragana(before) && !IsIn(JoinsWord, before) && !IsHiragana(after));

    static bool IsHiragana(int codePoint) => codePoint is >= 'ぁ' and <= 'ゖ';

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x250;
}
