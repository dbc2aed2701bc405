/*
 * Holds text values in one dictionary, read from a JSON file on first use and from memory after
 * that. Integers pass through the same text. Each set writes the whole dictionary back.
 */
using System.Text.Json;

namespace Ribbonfall.Platform;

/// <summary>Small values by key. Each is on the disk as soon as it is set; an unreadable file counts as empty.</summary>
public sealed class Preferences
{
    const string FileName = "preferences.json";

    readonly Folder folder;

    internal Preferences(Folder folder) => this.folder = folder;

    Dictionary<string, string> Values => field ??= Load();

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no int, such as 1.5, gives the fallback just as a missing key does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetString(string key, string value)
    {
        Values[key] = value;
        // A failed write leaves the new value in memory: this run still reads it, and the next set
        // that succeeds saves it too.
        try
        {
            folder.WriteText(FileName, JsonSerializer.Serialize(Values));
        }
        catch (IOException failure)
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    Dictionary<string, string> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText(FileName)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return [];
        }
    }
}
