namespace Ribbonfall.LocalServer;

/// <summary>A row of the orders table: something that a resident asks of one player, on one stage.</summary>
sealed record Order
{
    public int Id { get; init; }
    public int OrdererId { get; init; }
    public int StageId { get; init; }
    public string Text { get; init; } = "";
    public int Goal { get; init; }
    public int Progress { get; init; }
    public ItemKind ItemKind { get; init; }
    public int ItemId { get; init; }
    public int ItemNum { get; init; }

    /// <summary>The status that the player last saw, or <see cref="QuestStatus.Received"/>.</summary>
    public QuestStatus Mark { get; init; }

    public QuestStatus Status => Progress >= Goal ? QuestStatus.Complete : QuestStatus.Open;
    public bool IsNew => Mark < Status;
}
