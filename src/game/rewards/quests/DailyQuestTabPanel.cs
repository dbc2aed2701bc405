namespace Ribbonfall.Game;

/// <summary>The day's quests. They stay out of sight during the tutorial.</summary>
public sealed class DailyQuestTabPanel : QuestTabPanel
{
    // During the tutorial the tab is empty on purpose, and must not say that there are no quests.
    protected override bool IsFilled => base.IsFilled && !TutorialManager.IsOn;

    public override void Initialize()
    {
        RemoveAllContents();
        if (!TutorialManager.IsOn)
            AddRows(m_baseScene.m_resultDaily);
        Confirm(tab: "0");
    }

    public override void ReceiveAll() => ReceiveCompleteRows("quest.gift");
}
