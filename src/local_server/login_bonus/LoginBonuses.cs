namespace Ribbonfall.LocalServer;

/// <summary>Which bonuses one player has had today, and how far their sheets are stamped.</summary>
sealed class LoginBonuses(Call call, Player player)
{
    /// <summary>A full sheet starts over on the next day.</summary>
    const int DaysOnASheet = 7;

    /// <summary>None during the tutorial.</summary>
    public IReadOnlyList<LoginBonus> Offered =>
        player.TutorialStep == Player.TutorialFinished ? call.Content.Rows<LoginBonus>(MasterTable.LoginBonus) : [];

    /// <summary>While one sheet is due both are pending, because the game asks for the second only after the first.</summary>
    public IEnumerable<LoginBonus> Pending()
    {
        var isSheetDue = Offered.Any(bonus => bonus.Type != LoginBonusType.Roulette && IsDue(bonus));
        return Offered.Where(bonus => bonus.Type == LoginBonusType.Roulette ? IsDue(bonus) : isSheetDue);
    }

    public bool IsDue(LoginBonus bonus) => Last(bonus).Day < call.Today.DayNumber;

    public int StepOf(LoginBonus bonus) => Last(bonus).Step;

    /// <summary>Notes the bonus as had today, one step further. A missed day starts the consecutive sheet over.</summary>
    public void Advance(LoginBonus bonus)
    {
        var last = Last(bonus);
        var isBroken = bonus.Type == LoginBonusType.ConsecutiveSheet && last.Day < call.Today.DayNumber - 1;
        call.Db.Execute(
            "REPLACE INTO login_bonuses VALUES (@playerId, @Id, @DayNumber, @step)",
            new { playerId = player.Id, bonus.Id, call.Today.DayNumber, step = isBroken ? 1 : last.Step % DaysOnASheet + 1 });
    }

    /// <summary>Notes today's bonuses as had, without their rewards.</summary>
    public void SkipToday()
    {
        foreach (var bonus in Offered)
            Advance(bonus);
    }

    (int Day, int Step) Last(LoginBonus bonus) => call.Db.QuerySingleOrDefault<(int, int)>(
        "SELECT day, step FROM login_bonuses WHERE player_id = @playerId AND bonus_id = @Id",
        new { playerId = player.Id, bonus.Id });
}
