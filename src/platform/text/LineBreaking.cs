using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>Where a line of Japanese may end.</summary>
static class LineBreaking
{
    const string NeverFirst =
        "、。，．・：；？！‼⁉ー〜～…‥）」』】〕〉》］｝’”々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ％♪)]},.!?:;% 　";

    const string NeverLast = "（「『【〔〈《［｛‘“([{";

    public static bool AllowedBetween(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after)) &&
        CharUnicodeInfo.GetUnicodeCategory(after) != UnicodeCategory.NonSpacingMark;

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x250;
}
