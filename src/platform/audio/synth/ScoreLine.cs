using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>A line of a score without its comment. Whatever is read through it fails with the line's number.</summary>
sealed class ScoreLine
{
    readonly int number;

    public ScoreLine(int number, string text)
    {
        this.number = number;
        // Only a '#' that begins a word starts a comment: inside one it is a sharp.
        var parts = string.Join(' ', Split(text).TakeWhile(word => word[0] != '#')).Split('|');
        Words = Split(parts[0]);
        Bars = [.. parts.Skip(1).Select(Split).Where(bar => bar.Length > 0)];
    }

    /// <summary>The words before the first bar line.</summary>
    public string[] Words { get; }

    /// <summary>The words of each bar.</summary>
    public string[][] Bars { get; }

    public FormatException Error(string message) => new($"Line {number}: {message}.");

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"a value must follow '{Words[^1]}'");

    public double Real(int index, double min, double max) =>
        double.TryParse(Word(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw Error($"'{Word(index)}' is not a number from {min} to {max}");

    public int Whole(int index, int min, int max)
    {
        var value = Real(index, min, max);
        return double.IsInteger(value) ? (int)value : throw Error($"'{Word(index)}' is not a whole number");
    }

    /// <summary>The MIDI number of a name such as "C4" (60), "F#5" or "Bb2".</summary>
    public int Pitch(string name)
    {
        var (letter, accidental, octave) = name switch
        {
            [var l, var o] => (l, 0, o),
            [var l, '#', var o] => (l, 1, o),
            [var l, 'b', var o] => (l, -1, o),
            _ => default,
        };
        if (letter is < 'A' or > 'G' || !char.IsAsciiDigit(octave))
            throw Error($"'{name}' is not a note");
        return 12 * (octave - '0' + 1) + "C D EF G A B".IndexOf(letter) + accidental;
    }

    static string[] Split(string text) => text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
