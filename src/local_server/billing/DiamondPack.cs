using System.Text.Json.Serialization;

namespace Ribbonfall.LocalServer;

/// <summary>A row of rules/diamond_packs.json, which is also its form on the wire.</summary>
sealed record DiamondPack(
    int Id,
    string ProductId,
    string Name,
    [property: JsonPropertyName("money_0")] int Diamonds,
    int Price,
    int Category,
    string ImagePath,
    string Text)
{
    public static IReadOnlyList<DiamondPack> All(Call call) => call.Content.Rules<DiamondPack[]>("diamond_packs");
}
