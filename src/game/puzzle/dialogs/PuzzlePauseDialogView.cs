/*
 * Shows the stage number and two ways out of a pause, each with its own callback. Init ties the
 * buttons to handlers that read the callbacks from fields, so DrawDialog sets those fields before
 * it opens the panel. The template at the end supplies the objects that both methods find by path.
 */
namespace Ribbonfall.Game;

/// <summary>Asks whether to play on or to give the stage up.</summary>
public sealed class PuzzlePauseDialogView : PanelDialog
{
    Action? OnPushGiveUp, OnPushClose;

    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        // Button_0 gives up here, whereas in PuzzleContinueDialog it is the button that goes on.
        Wire("PanelBase/Button_0", OnPushGiveUpButton);
        Wire("PanelBase/Button_1", OnPushCloseButton);
        Wire("PanelBase/CloseButton", OnPushCloseButton);
    }

    public void DrawDialog(int stageID, Action? OnGiveUp, Action? OnClose)
    {
        Find<Label>("PanelBase/StageBase/Stage").Text = $"ステージ {stageID}";
        // The note warns that giving up costs a life, which does not apply while play is
        // unlimited.
        Find("PanelBase/Well/LifeNote").Active = !Main.unlimitedAP;
        (OnPushGiveUp, OnPushClose) = (OnGiveUp, OnClose);
        Open();
    }

    public void OnPushGiveUpButton() => Answer(OnPushGiveUp);

    public void OnPushCloseButton() => Answer(OnPushClose);

    /// <summary>
    /// The ribbon's text object is renamed to Stage because DrawDialog looks it up under that name.
    /// The buttons are 270 wide with centres 2 * 148 = 296 apart, so 26 is left between them.
    /// </summary>
    [Template("Prefabs/Dialog/PuzzlePauseDialog")]
    static SceneObject Build() => Theme.Dialog<PuzzlePauseDialogView>(null, 680, 400,
        Theme.Ribbon("StageBase", "").AtTop(18).Where<Image>(ribbon => ribbon.Find("Text").Name = "Stage"),
        Theme.Well("Well").Fill(left: 44, top: 90, right: 44, bottom: 156)
            .With(new StackLayout(Axis.Vertical) { Spacing = 6, Alignment = Alignment.Center })
            .Holding(
                Theme.Heading("Text", "ひとやすみ中", 38).At().Sized(500, 56),
                Theme.Row("LifeNote", spacing: 8,
                    new SceneObject("Life").Sized(44, 44).Holding(Theme.Icon("Icon", CommonFunc.PartsFolder + "icn_life", 44)),
                    Theme.Line("Text", "あきらめるとライフを1つ失います", 26).At().Sized(410, 44)).Sized(500, 44)),
        Theme.QuietButton("Button_0", "あきらめる", 270).Sounding(SoundManager.SE_File.Cancel).AtBottom(92, x: -148),
        Theme.MainButton("Button_1", "つづける", 270).Sounding(SoundManager.SE_File.Decision).AtBottom(92, x: 148),
        Theme.CloseButton("CloseButton").Sounding(SoundManager.SE_File.Cancel).AtTopRight(30, 24));
}
