using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>Where a line of Japanese may end.</summary>
static class LineBreaking
{
    /// <summary>What a break would part, from the worst place for one to the best.</summary>
    public enum Seam { Letters, Phrases, Sentences }

    const string NeverFirst =
        "、。，．・：；？！‼⁉ー〜～…‥）」』】〕〉》］｝’”々ゝゞヽヾ" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ％♪)]},.!?:;% 　";

    const string NeverLast = "（「『【〔〈《［｛‘“([{";

    const string EndsSentence = "。？！‼⁉♪", EndsPhrase = "、，：；…を 　";

    // Before a kanji these are mostly the inside of one word, as in 引き継ぎ, 問い合わせ and お金.
    const string JoinsWord = "おごいきぎしちびみりえけげせめれっ";

    public static bool AllowedBetween(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after)) &&
        CharUnicodeInfo.GetUnicodeCategory(after) != UnicodeCategory.NonSpacingMark;

    /// <summary>A phrase ends with punctuation, or where hiragana gives way to another script.</summary>
    public static Seam SeamBetween(int before, int after)
    {
        if (IsIn(EndsSentence, before))
            return Seam.Sentences;
        var changesScript = IsHiragana(before) && !IsHiragana(after) && !IsIn(JoinsWord, before);
        return changesScript || IsIn(EndsPhrase, before) ? Seam.Phrases : Seam.Letters;
    }

    static bool IsHiragana(int codePoint) => codePoint is >= 'ぁ' and <= 'ゖ';

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x250;
}
