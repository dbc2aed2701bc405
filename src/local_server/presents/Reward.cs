namespace Ribbonfall.LocalServer;

/// <summary>The game shows both kinds of diamonds as one currency.</summary>
enum ItemKind { FreeDiamonds = 0, PaidDiamonds = 1, SupportItem = 10, AvatarItem = 11 }

/// <summary>Something that a player can be given, as tables, rules and replies name it.</summary>
sealed record Reward(ItemKind ItemKind, int ItemId, int ItemNum);
