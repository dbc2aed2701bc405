/*
 * Keeps three numbers read from a JSON object and publishes them as read-only reactive values. A
 * menu button can thus subscribe once and follow later changes, while writing stays with SetData.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The marks on the menu's buttons.</summary>
public sealed class BadgeDataModel
{
    readonly ReactiveProperty<int> _sns = new(), _quest = new(), _quest_present = new();

    public ReadOnlyReactiveProperty<int> sns => _sns;
    public ReadOnlyReactiveProperty<int> quest => _quest;
    public ReadOnlyReactiveProperty<int> quest_present => _quest_present;

    /// <summary>What is not named is 0.</summary>
    public void SetData(JsonObject? result)
    {
        // Each number falls back on its own, so a null object clears all three.
        _sns.Value = result?.Int("sns") ?? 0;
        _quest.Value = result?.Int("quest") ?? 0;
        _quest_present.Value = result?.Int("quest_present") ?? 0;
    }
}
