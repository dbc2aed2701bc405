namespace Ribbonfall.Game;

/// <summary>The bottom bar.</summary>
public sealed class GlobalMenuManager : Component
{
    public void OnPopUpStageStartDialog(int stageID) => SettingStageDialog.StartStage(stageID);

    public void OnPopUpCycleQuestDialog() =>
        GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/CycleGiftDialog"));

    protected override void OnStart() => Owner.GetInTree<PuzzleStartButtonView>().Init(this);

    [Template("Prefabs/BottomMenu/GlobalMenu")]
    static SceneObject Build() =>
        new SceneObject("GlobalMenu", new GlobalMenuManager()).Fill().Holding(PuzzleStartButtonView.Build().AtBottom(108));
}
