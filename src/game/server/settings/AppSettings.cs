using System.Text.Json;

namespace Ribbonfall.Game;

/// <summary>The settings of a deployment, from "Data/Settings.json".</summary>
public sealed class AppSettings
{
    /// <summary>The game server's host, with a port if it needs one.</summary>
    public required string Host { get; set; }

    /// <summary>The salt of the puzzle commands' token.</summary>
    public required string Salt { get; init; }

    /// <summary>The game's id in the store.</summary>
    public required string StoreId { get; init; }

    public required string AttributionKey { get; init; }

    /// <summary>The key with which the test store signs receipts, and the local server checks them.</summary>
    public required string TestStoreKey { get; init; }

    /// <summary>The start of a developer's server address, and its port.</summary>
    public string DeveloperNetwork { get; init; } = "";

    public int DeveloperPort { get; init; }

    public static AppSettings Load(string appFolder) =>
        JsonSerializer.Deserialize<AppSettings>(new Folder(appFolder).ReadText("Data/Settings.json"))!;
}
