namespace Ribbonfall.Game;

/// <summary>The quests that are done once. The tutorial has the player receive the first of them.</summary>
public sealed class EventQuestTabPanel : QuestTabPanel
{
    // At full size the arrow would reach beyond the first row, where the list cuts it off.
    const float ArrowScale = 0.6f;

    static readonly int[] ReceivingSteps = [19, 31, 40, 52, 64];

    public override void Initialize()
    {
        RemoveAllContents();
        AddRows(m_baseScene.m_resultEvent);
        if (ReceivingSteps.Contains(DataManager.userData.tutorial_id) && m_content.Owner.Children is [var first, ..])
            PointAt(first.Get<QuestBoard>().m_receiveBtn);
        Confirm(tab: "1");
    }

    public override void ReceiveAll() => ReceiveCompleteRows("quest.gift");

    static void PointAt(Button receive)
    {
        var tutorial = GameManager.Instance.tutorialManager;
        tutorial.SetQuestReceiveButtonOnClick(receive);
        var holder = receive.Owner.AddChild(new SceneObject(TutorialArrow.HolderName).Scaled(ArrowScale));
        holder.Transform.LocalPosition = new Vector2(50, 30);
        tutorial.SetArrowObj(holder, leftPosition: false, overPosition: true);
    }
}
