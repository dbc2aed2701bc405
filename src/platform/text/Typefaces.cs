/*
 * Turns a character and a weight into a glyph that layout can measure and drawing can place.
 * GlyphOf answers from a cache; on a miss, Find tries the weight's main face, then asks the system
 * for another that has the character. Both caches are static and nothing is removed from them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>A character as a typeface draws it. The advance is for a font size of 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>M PLUS 2, else any installed Japanese face, and for each character it lacks another that has it.</summary>
public static class Typefaces
{
    const string Family = "M PLUS 2";
    const float MeasuringSize = 100;

    static readonly ConcurrentDictionary<FontWeight, SKTypeface> faces = [];
    static readonly ConcurrentDictionary<(FontWeight, int), Glyph> glyphs = [];

    public static bool CanDrawJapanese => CanDraw('あ');

    public static bool CanDraw(char character) => GlyphOf(character, FontWeight.Bold).Id != 0;

    internal static Glyph GlyphOf(int codePoint, FontWeight weight) =>
        glyphs.GetOrAdd((weight, codePoint), static key => Find(key.Item2, key.Item1));

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    /// <summary>
    /// Id 0 means the face lacks the character. If no other face is found, that glyph is still
    /// returned and cached, and CanDraw tests for it.
    /// </summary>
    static Glyph Find(int codePoint, FontWeight weight) =>
        In(faces.GetOrAdd(weight, MainFace), codePoint) is var glyph && glyph.Id == 0 && Having(codePoint, weight) is { } fallback
            ? In(fallback, codePoint)
            : glyph;

    static Glyph In(SKTypeface face, int codePoint)
    {
        using var font = Font(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        // An advance of 50 at the measuring size becomes 0.5, which TextLayout multiplies by its
        // own size.
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>
    /// The name is checked so that a substitute family is not taken for the preferred one.
    /// </summary>
    static SKTypeface MainFace(FontWeight weight) =>
        SKFontManager.Default.MatchFamily(Family, Style(weight)) is { FamilyName: Family } preferred
            ? preferred
            : Having('あ', weight) ?? SKTypeface.Default;

    static SKTypeface? Having(int codePoint, FontWeight weight) =>
        SKFontManager.Default.MatchCharacter(null, Style(weight), ["ja"], codePoint);

    static SKFontStyle Style(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
