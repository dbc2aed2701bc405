using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The marks on the menu's buttons.</summary>
public sealed class BadgeDataModel
{
    public readonly ReactiveProperty<int> sns = new(), quest = new(), quest_present = new();

    /// <summary>What is not named is 0.</summary>
    public void SetData(JsonObject? result)
    {
        sns.Value = result?.Int("sns") ?? 0;
        quest.Value = result?.Int("quest") ?? 0;
        quest_present.Value = result?.Int("quest_present") ?? 0;
    }
}
