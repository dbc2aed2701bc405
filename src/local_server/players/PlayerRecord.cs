namespace Ribbonfall.LocalServer;

/// <summary>The player's record on the wire. Every key is sent, because the game keeps its old value for an absent one.</summary>
static class PlayerRecord
{
    public static Reply Of(Call call, Player player)
    {
        call.Players.RefillLife(player);
        var belongings = new Belongings(call, player.Id);
        var supportItems = belongings.SupportItems();
        var avatarItems = belongings.AvatarItems();
        return Reply.Of(new
        {
            user_id = player.Id,
            name = player.Name,
            code = player.Code,
            comment = player.Comment,
            level = player.Level,
            tutorial_id = player.TutorialStep,
            money_0 = player.Diamonds,
            ap_max = Player.MaxLife,
            ap_now = player.Life,
            ap_update_dttm = call.DateText(player.LifeCountedFrom),
            ap_unlimited_ed_dttm = call.DateText(player.UnlimitedLifeUntil),
            support_items = SupportItem.All(call)
                .Select(row => new { support_item_id = row.Id, num = supportItems.GetValueOrDefault(row.Id) }),
            avatar_items = avatarItems.Select(item => new
            {
                avatar_item_id = item.Id,
                num = item.Num,
                equipped_cnt = item.TimesWorn,
                update_dttm = call.DateText(item.UpdatedAt),
            }),
            avatar = new { items = avatarItems.Where(item => item.Worn).Select(item => item.Id) },
        });
    }
}
