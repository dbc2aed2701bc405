namespace Ribbonfall.LocalServer;

enum LoginBonusType { Roulette = 0, TotalSheet = 4, ConsecutiveSheet = 5 }

/// <summary>A row of the login_bonus table.</summary>
sealed record LoginBonus(int Id, LoginBonusType Type);
