using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The player's way from one reward chest to the next.</summary>
public sealed class Cycle_QuestData
{
    public int next_gift_level;

    /// <summary>Chests that have been reached and not opened.</summary>
    public readonly List<UnreceivedData> unreceived_List = [];

    public Subject<bool> OnCycle_QuestDataSubject { get; } = new();

    public void SetCycle_QuestData(JsonObject? result)
    {
        if (result is null)
            return;
        unreceived_List.Clear();
        next_gift_level = result.Int("next_gift_level", next_gift_level);
        unreceived_List.AddRange(result.Rows("gifts").Select(row => new UnreceivedData(row)));
        OnCycle_QuestDataSubject.OnNext(true);
    }

    public sealed class UnreceivedData(JsonObject result)
    {
        public readonly int cycle_id = result.Int("cycle_id"), level = result.Int("level");
    }
}
