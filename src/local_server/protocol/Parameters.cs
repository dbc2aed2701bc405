using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Ribbonfall.LocalServer;

/// <summary>A command's form fields. One that is missing, repeated, malformed or out of range refuses the command.</summary>
sealed class Parameters(IFormCollection form)
{
    const int DefaultMaxLength = 256;

    public static readonly Parameters None = new(FormCollection.Empty);

    /// <summary>A text that is not empty.</summary>
    public string Text(string name, int maxLength = DefaultMaxLength) =>
        OptionalText(name, maxLength) is { Length: > 0 } text ? text : throw Invalid();

    /// <summary>Empty when absent.</summary>
    public string OptionalText(string name, int maxLength = DefaultMaxLength) => form[name] switch
    {
        [] => "",
        [{ } text] when text.Length <= maxLength => text,
        _ => throw Invalid(),
    };

    public int Int(string name, int min = 0, int max = int.MaxValue) => Parse(Text(name), min, max);

    public int? OptionalInt(string name, int min = 0, int max = int.MaxValue) =>
        OptionalText(name) is { Length: > 0 } text ? Parse(text, min, max) : null;

    /// <summary>Numbers joined by commas, with or without a trailing one. Empty when absent.</summary>
    public int[] Ints(string name, int min = 0, int max = int.MaxValue, int maxCount = 1000)
    {
        var text = OptionalText(name, maxLength: int.MaxValue);
        if (text == "")
            return [];
        var numbers = (text.EndsWith(',') ? text[..^1] : text).Split(',');
        return numbers.Length <= maxCount ? [.. numbers.Select(number => Parse(number, min, max))] : throw Invalid();
    }

    static int Parse(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max
            ? n
            : throw Invalid();

    static Refusal Invalid() => new(ResultCode.InvalidParameter);
}
