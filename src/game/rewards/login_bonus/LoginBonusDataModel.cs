namespace Ribbonfall.Game;

/// <summary>A login bonus. Its type says how it is shown.</summary>
public sealed class LoginBonusDataModel() : MasterRow<LoginBonusDataModel>(Table)
{
    public const int Roulette = 0, TotalSheet = 4, ContinuousSheet = 5;

    static readonly MasterTable<LoginBonusDataModel> Table =
        new(10, "loginbonus", "login_bonus",
            () => ref DataManager.m_app_loginBonusDataModel, versions => ref versions.loginBonus);

    public int id = -1, type = -1;
    public string st_dttm = "", ed_dttm = "";
}
