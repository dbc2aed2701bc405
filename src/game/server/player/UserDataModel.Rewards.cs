using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

public sealed partial class UserDataModel
{
    const int StagesPerChest = 10;

    /// <summary>The login bonuses waiting to be shown.</summary>
    public List<LoginBonusesDataModel> loginBonusesModels = [];

    readonly ReactiveProperty<bool> _isLoginBonus = new();
    readonly ReactiveProperty<int> _present = new();
    readonly CycleQuestReactiveProperty _cycle_QuestData = new(new Cycle_QuestData());

    public ReadOnlyReactiveProperty<bool> isLoginBonus => _isLoginBonus;

    /// <summary>1 while the gift box holds something.</summary>
    public ReadOnlyReactiveProperty<int> present => _present;

    /// <summary>The same object for the whole run; it has a signal of its own for changes inside it.</summary>
    public ReadOnlyReactiveProperty<Cycle_QuestData> cycle_QuestData => _cycle_QuestData;

    /// <summary>How full the gauge towards the next chest is.</summary>
    public float GetIntervalRate =>
        _cycle_QuestData.Value.unreceived_List.Count > 0 ? 1 : (float)((_level.Value - 1) % StagesPerChest) / StagesPerChest;

    public void SetloginBonusesModelsData(JsonArray lists) =>
        loginBonusesModels.AddRange(lists.Rows().Select(row => new LoginBonusesDataModel(row)));

    public void ChangeLoginBonus(bool value) => _isLoginBonus.Value = value;

    public void ChangePresent(int value)
    {
        Log.Info("プレゼントの受け取り状況の変動：" + value);
        _present.Value = value;
    }

    public void SetCycle_QuestData(JsonObject? data) => _cycle_QuestData.Value.SetCycle_QuestData(data);

    public void RemoveUnreceivedData(Cycle_QuestData.UnreceivedData data)
    {
        _cycle_QuestData.Value.unreceived_List.Remove(data);
        _cycle_QuestData.Value.OnCycle_QuestDataSubject.OnNext(true);
    }

    public sealed class CycleQuestReactiveProperty(Cycle_QuestData initial) : ReactiveProperty<Cycle_QuestData>(initial);
}
