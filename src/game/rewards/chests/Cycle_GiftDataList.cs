/*
 * Turns the items array of the server's reply into records of kind, id and count.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>What an opened chest held.</summary>
public sealed class Cycle_GiftDataList(JsonArray items)
{
    public readonly List<Cycle_GiftData> cycleGiftDataList = items.Records<Cycle_GiftData>();

    public sealed class Cycle_GiftData
    {
        public int item_kind, item_id, item_num;
    }
}
