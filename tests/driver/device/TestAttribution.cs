/*
 * Keeps each sent event in memory with the customer ID held at that moment, so changing the ID
 * later leaves earlier entries as they were.
 */
namespace Ribbonfall.Driver;

public sealed class TestAttribution : IAttribution
{
    public List<(string Name, string CustomerId, IReadOnlyDictionary<string, string> Values)> Events { get; } = [];
    public string CustomerId { get; set; } = "";

    public void Start(string developerKey, string packageId, bool attributesPushOpens) { }

    public void Send(string eventName, IReadOnlyDictionary<string, string> values) => Events.Add((eventName, CustomerId, values));
}
