using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>Where a line of Japanese may end.</summary>
static class LineBreaking
{
    /// <summary>What a break would part, from the worst place for one to the best.</summary>
    public enum Seam { Letters, Phrases, Clauses, Sentences }

    const string NeverFirst =
        "、。，．・：；？！‼⁉ー〜～…‥）」』】〕〉》］｝’”々ゝゞヽヾ" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ％♪)]},.!?:;% 　";

    const string NeverLast = "（「『【〔〈《［｛‘“([{";

    const string EndsSentence = "。？！‼⁉♪", EndsClause = "、，：；…", EndsPhrase = "を 　";

    // Before a kanji these are mostly the inside of one word, as in 引き継ぎ, 問い合わせ and お金.
    const string JoinsWord = "おごいきぎしちびみりえけげせめれっ";

    public static bool AllowedBetween(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after)) &&
        CharUnicodeInfo.GetUnicodeCategory(after) != UnicodeCategory.NonSpacingMark;

    /// <summary>
    /// A phrase ends where hiragana gives way to another script, and before an honorific prefix, which only the character
    /// <paramref name="beyond"/> it tells from other hiragana.
    /// </summary>
    public static Seam SeamBetween(int before, int after, int beyond)
    {
        if (IsIn(EndsSentence, before))
            return Seam.Sentences;
        if (IsIn(EndsClause, before))
            return Seam.Clauses;
        var changesScript = IsHiragana(before) && !IsHiragana(after) && !IsIn(JoinsWord, before);
        var isHonorific = after is 'お' or 'ご' && IsKanji(beyond);
        return changesScript || isHonorific || IsIn(EndsPhrase, before) ? Seam.Phrases : Seam.Letters;
    }

    static bool IsKanji(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF;

    static bool IsHiragana(int codePoint) => codePoint is >= 'ぁ' and <= 'ゖ';

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x250;
}
