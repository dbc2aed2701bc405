namespace Ribbonfall.LocalServer;

/// <summary>Unlimited life has a type of its own, which keeps it off the game's list of recovery items.</summary>
enum SupportItemType { Life, Start, Board, UnlimitedLife }

/// <summary>A row of the support_item table.</summary>
sealed record SupportItem(int Id, SupportItemType Type, int EffQty)
{
    /// <summary>It lasts as many minutes as its quantity says.</summary>
    public bool IsUnlimitedLife => Type == SupportItemType.UnlimitedLife;

    public static IReadOnlyList<SupportItem> All(Call call) => call.Content.Rows<SupportItem>(MasterTable.SupportItem);

    public static SupportItem? Find(Call call, int id) => All(call).FirstOrDefault(item => item.Id == id);

    /// <summary>Takes one of each from the sender. Refuses the command if one is of another type, or is not there.</summary>
    public static void Use(Call call, int[] ids, SupportItemType type)
    {
        var belongings = new Belongings(call, call.Player.Id);
        foreach (var id in ids)
        {
            Refusal.Unless(Find(call, id)?.Type == type, ResultCode.InvalidParameter);
            Refusal.Unless(belongings.TakeSupportItem(id), ResultCode.NotEnoughItems);
        }
    }

    public bool IsWastedOn(Player player) => Type == SupportItemType.Life && player.Life >= Player.MaxLife;

    /// <summary>Life is never kept as an item: it takes effect at once.</summary>
    public void GiveTo(Call call, Player player, int num)
    {
        if (IsUnlimitedLife)
            player.UnlimitedLifeUntil = Math.Max(player.UnlimitedLifeUntil ?? 0, call.Now) + 60L * EffQty * num;
        else if (Type == SupportItemType.Life)
            player.AddLife(num);
        else
            new Belongings(call, player.Id).AddSupportItem(Id, num);
    }
}
