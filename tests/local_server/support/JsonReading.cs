using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

static class JsonReading
{
    public static int Int(this JsonNode node, string key) => (int)node[key]!;
    public static string Text(this JsonNode node, string key) => (string)node[key]!;
    public static List<JsonNode> Rows(this JsonNode node, string key) => [.. node[key]!.AsArray().Select(row => row!)];

    /// <summary>Asserts that the node has each key of <paramref name="json"/> with just that value.</summary>
    public static void Has(this JsonNode node, string json)
    {
        foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            Assert.True(JsonNode.DeepEquals(value, node[key]), $"{key} is {node[key]?.ToJsonString()}, not {value}");
    }
}
