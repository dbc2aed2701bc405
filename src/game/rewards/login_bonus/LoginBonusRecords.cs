using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A login bonus that waits to be shown.</summary>
public sealed class LoginBonusesDataModel(JsonObject result)
{
    public readonly int id = result.Int("id");
}

/// <summary>How far the two stamp sheets have been stamped.</summary>
public sealed class LoginStepModel
{
    public int step_Total, step_Continuous;
}

/// <summary>A bare reward.</summary>
public sealed record LoginItemModel(int item_kind, int item_id, int item_num);
