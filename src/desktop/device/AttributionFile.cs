using System.Text.Json;

namespace Ribbonfall.Desktop;

/// <summary>
/// Keeps each attribution event as a line of JSON. Nothing leaves the machine, so the developer key is not needed.
/// </summary>
sealed class AttributionFile(string path) : IAttribution
{
    public string CustomerId { get; set; } = "";

    public void Start(string developerKey, string packageId, bool attributesPushOpens) { }

    public void Send(string eventName, IReadOnlyDictionary<string, string> values)
    {
        var line = JsonSerializer.Serialize(new { time = DateTimeOffset.Now, name = eventName, customer = CustomerId, values });
        try
        {
            File.AppendAllLines(path, [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An attribution event was not kept: {failure.Message}");
        }
    }
}
