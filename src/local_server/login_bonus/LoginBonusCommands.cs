namespace Ribbonfall.LocalServer;

static class LoginBonusCommands
{
    /// <summary>A row of the login_bonus_item table: what day <paramref name="Cond"/> of a sheet gives.</summary>
    sealed record Cell(int LoginBonusId, int Cond, ItemKind ItemKind, int ItemId, int ItemNum);

    /// <summary>Asking again on the same day gives nothing: a sheet answers with its step, the roulette with no wheel.</summary>
    [Command("login_bonus.receive")]
    public static Reply Receive(Call call)
    {
        var id = call.Parameters.Int("id");
        var bonuses = new LoginBonuses(call, call.Player);
        var bonus = bonuses.Offered.FirstOrDefault(row => row.Id == id) ?? throw new Refusal(ResultCode.InvalidParameter);
        var unlimitedBefore = call.Player.UnlimitedLifeUntil;

        object? gacha = null;
        if (bonuses.IsDue(bonus))
        {
            bonuses.Advance(bonus);
            if (bonus.Type == LoginBonusType.Roulette)
                gacha = Spin(call);
            else
                Stamp(call, bonus, bonuses.StepOf(bonus));
        }

        // The game takes an end of unlimited life to mean that the prize did not go to the gift box.
        var unlimited = call.Player.UnlimitedLifeUntil;
        return Reply.Of(new
        {
            login_bonuses = new[] { new { id, step = bonuses.StepOf(bonus), gacha } },
            ap_unlimited_ed_dttm = unlimited == unlimitedBefore ? null : call.DateText(unlimited),
        });
    }

    static object Spin(Call call)
    {
        var wheel = Wheel.OfToday(call);
        var won = wheel.Draw(call.Random);
        var prize = wheel.Slots[won].Reward;
        if (prize.ItemKind == ItemKind.SupportItem && SupportItem.Find(call, prize.ItemId) is { IsUnlimitedLife: true } item)
            item.GiveTo(call, call.Player, prize.ItemNum);
        else
            new GiftBox(call, call.Player.Id).Put(prize, "ルーレットの賞品です。");
        return wheel.ToWire(won);
    }

    static void Stamp(Call call, LoginBonus sheet, int step)
    {
        var text = sheet.Type == LoginBonusType.TotalSheet ? $"ログインボーナス{step}日目のプレゼントです。" : $"{step}日間連続ログインのプレゼントです。";
        var cells = call.Content.Rows<Cell>(MasterTable.LoginBonusItem);
        foreach (var cell in cells.Where(cell => cell.LoginBonusId == sheet.Id && cell.Cond == step))
            new GiftBox(call, call.Player.Id).Put(new Reward(cell.ItemKind, cell.ItemId, cell.ItemNum), text);
    }
}
