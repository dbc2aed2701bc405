using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A present in the gift box, or in its history.</summary>
public sealed class PresentDataModel(JsonObject result)
{
    public readonly int idx = result.Int("idx"), user_id = result.Int("user_id");
    public readonly int item_kind = result.Int("item_kind"), item_id = result.Int("item_id"), item_num = result.Int("item_num");
    public readonly string text = result.Text("text");

    /// <summary>When it was received or, while it waits, when it arrived. Presents do not expire.</summary>
    public readonly string expiry_dttm = result.Text("receive_dttm", result.Text("create_dttm"));

    public bool IsLifeRecovery =>
        item_kind == (int)AppDefine.ITEM_KIND_TYPE.KIND_SUPPORT_ITEM &&
        DataManager.m_app_supportItem.Find(row => row.id == item_id) is { type: 0, eff_qty: 1 };
}

/// <summary>One page of presents.</summary>
public sealed class PresentDataListModel(JsonArray list)
{
    public readonly List<PresentDataModel> dataModels = [.. list.Rows().Select(row => new PresentDataModel(row))];
}
