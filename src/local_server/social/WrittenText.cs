namespace Ribbonfall.LocalServer;

/// <summary>The rules for what players write for others to read: posts, messages and the profile's comment.</summary>
static class WrittenText
{
    public const int MaxLength = 140;

    // Far above any text that is merely too long, which gets a refusal that says so.
    const int MaxFieldLength = 10_000;

    /// <summary>A field as it is kept, without the blanks around it. Refuses the command if it will not do.</summary>
    public static string Read(Call call, string field)
    {
        var text = ReadOptional(call, field);
        Refusal.Unless(text != "", ResultCode.BlankText);
        return text;
    }

    public static string ReadOptional(Call call, string field)
    {
        var text = ReadUnchecked(call, field);
        Refusal.Unless(text.EnumerateRunes().Count() <= MaxLength, ResultCode.TextTooLong);

        // Not folded as a name is: across a sentence, folding finds refused words in harmless ones, such as ケーキもいい.
        var words = call.Content.Rules<string[]>("refused_words");
        Refusal.Unless(!words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)), ResultCode.RefusedWord);
        return text;
    }

    /// <summary>For what no other player reads, such as a search or the reason of a report.</summary>
    public static string ReadUnchecked(Call call, string field) => string.Concat(
        call.Parameters.OptionalText(field, MaxFieldLength).Where(letter => letter == '\n' || !char.IsControl(letter))).Trim();
}
