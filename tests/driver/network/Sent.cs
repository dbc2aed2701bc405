namespace Ribbonfall.Driver;

/// <summary>A request as it left the game. A command is named by its "api" field, and a download by its file name.</summary>
public sealed record Sent(string Name, Uri Address, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public bool IsCommand => Fields.Count > 0;

    public string? this[string field] => Fields.FirstOrDefault(pair => pair.Key == field).Value;
}
