namespace Ribbonfall.LocalServer;

/// <summary>The "status" on the wire. It only ever rises.</summary>
enum QuestStatus { Unseen = 0, Open = 1, Complete = 2, Received = 3 }

/// <summary>A quest of rules/quests.json.</summary>
/// <param name="Daily">Starts afresh at midnight; an event quest is done once.</param>
/// <param name="After">The quest that must have left the list before this one appears.</param>
/// <param name="TutorialStep">The step at which the tutorial has the player receive it.</param>
sealed record Quest(
    int Id, int Category, string Text, Feat Feat, int Goal, Reward Reward,
    bool Daily = false, int? After = null, int? TutorialStep = null);
