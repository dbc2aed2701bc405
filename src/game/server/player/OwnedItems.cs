namespace Ribbonfall.Game;

/// <summary>How many of a support item the player has.</summary>
public sealed class SupportItemModel
{
    public int support_item_id = -1, num = -1;
}

/// <summary>An avatar item that the player owns.</summary>
public sealed class UserAvatrItemModel
{
    public int avatar_item_id, num;

    /// <summary>How often an outfit with it was saved.</summary>
    public int equipped_cnt;

    public string update_dttm = "";
}
