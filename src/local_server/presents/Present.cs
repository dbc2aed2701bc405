namespace Ribbonfall.LocalServer;

/// <summary>What the gift box can be filtered by.</summary>
enum PresentCategory { Diamonds = 1, Life = 2, Items = 3, AvatarItems = 4 }

/// <summary>A row of the presents table.</summary>
sealed record Present
{
    public int Id { get; init; }
    public int? SenderId { get; init; }
    public ItemKind ItemKind { get; init; }
    public int ItemId { get; init; }
    public int ItemNum { get; init; }
    public string Text { get; init; } = "";
    public long CreatedAt { get; init; }
    public long? ReceivedAt { get; init; }

    public PresentCategory Category(Call call) => ItemKind switch
    {
        ItemKind.AvatarItem => PresentCategory.AvatarItems,
        ItemKind.SupportItem => SupportItem.Find(call, ItemId)?.Type is SupportItemType.Life or SupportItemType.UnlimitedLife
            ? PresentCategory.Life
            : PresentCategory.Items,
        _ => PresentCategory.Diamonds,
    };

    /// <summary>"receive_dttm" is null, never empty, while the present waits: the game shows it whenever it is there.</summary>
    public object ToWire(Call call) => new
    {
        idx = Id,
        user_id = SenderId ?? 0,
        ItemKind, ItemId, ItemNum, Text,
        create_dttm = call.DateText(CreatedAt),
        receive_dttm = ReceivedAt is null ? null : call.DateText(ReceivedAt),
    };
}
