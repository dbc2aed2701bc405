namespace Ribbonfall.LocalServer;

/// <summary>The sender's daily and event quests.</summary>
sealed class Quests(Call call)
{
    /// <param name="Mark">The status that the player last saw, or <see cref="QuestStatus.Received"/>.</param>
    public sealed record Standing(Quest Quest, long Progress, QuestStatus Mark)
    {
        public QuestStatus Status => Progress >= Quest.Goal ? QuestStatus.Complete : QuestStatus.Open;
        public bool IsNew => Mark < Status;
    }

    IReadOnlyList<Quest> All => call.Content.Rules<Quest[]>("quests");

    /// <summary>Those that are not received yet, the complete ones first.</summary>
    public List<Standing> Listed()
    {
        var left = All.Select(quest => (Quest: quest, Mark: MarkOf(quest)))
            .Where(each => each.Mark != QuestStatus.Received || TutorialNeeds(each.Quest))
            .ToList();
        return [.. left.Where(each => left.All(other => other.Quest.Id != each.Quest.After))
            .Select(each => new Standing(each.Quest, ProgressOf(each.Quest), each.Mark))
            .OrderByDescending(standing => standing.Status)];
    }

    public void MarkSeen(bool daily)
    {
        foreach (var standing in Listed().Where(standing => standing.Quest.Daily == daily && standing.IsNew))
            Mark(standing.Quest, standing.Status);
    }

    /// <summary>Puts the reward into the gift box, unless it has been there. Refuses a quest that is not complete.</summary>
    public void Receive(int id)
    {
        var quest = All.FirstOrDefault(quest => quest.Id == id) ?? throw new Refusal(ResultCode.QuestNotComplete);
        if (MarkOf(quest) == QuestStatus.Received)
            return;
        Refusal.Unless(
            Listed().Any(standing => standing.Quest.Id == id && standing.Status == QuestStatus.Complete),
            ResultCode.QuestNotComplete);
        Mark(quest, QuestStatus.Received);
        new GiftBox(call, call.Player.Id).Put(quest.Reward, $"「{quest.Text}」を達成！");
    }

    // A restart leads the player through the step again, and there must be something to receive then.
    bool TutorialNeeds(Quest quest) =>
        call.Player.TutorialStep != Player.TutorialFinished && call.Player.TutorialStep <= quest.TutorialStep;

    int FirstDay(Quest quest) => quest.Daily ? call.Today.DayNumber : 0;

    long ProgressOf(Quest quest) => Math.Min(Feats.Since(call, quest.Feat, FirstDay(quest)), quest.Goal);

    QuestStatus MarkOf(Quest quest) => (QuestStatus)call.Db.ExecuteScalar<int>(
        "SELECT status FROM quest_marks WHERE player_id = @playerId AND day = @day AND quest_id = @Id",
        new { playerId = call.Player.Id, day = FirstDay(quest), quest.Id });

    void Mark(Quest quest, QuestStatus status) => call.Db.Execute(
        "REPLACE INTO quest_marks (player_id, day, quest_id, status) VALUES (@playerId, @day, @Id, @status)",
        new { playerId = call.Player.Id, day = FirstDay(quest), quest.Id, status });
}
