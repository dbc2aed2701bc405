/*
 * Asks a question and runs the caller's action for the button that is pressed. Init finds the
 * label and wires both buttons by path, DrawDialog then opens the dialog and stores the message
 * with the two actions, and a press hands the matching one to Answer. Init must come first,
 * because DrawDialog writes to the label found there.
 */
namespace Ribbonfall.Game;

/// <summary>A question with yes and no.</summary>
public sealed class SelectDialogView : PanelDialog
{
    public Label dialogText = null!;
    public Button button_0 = null!, button_1 = null!;

    Action? OnPushYes, OnPushNo;

    protected override bool AnswersAtOnce => true;
    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        dialogText = Find<Label>("PanelBase/Text");
        // Button_0 is the no and Button_1 the yes. Build uses the same names, so rename them in
        // both places.
        button_0 = Wire("PanelBase/Button_0", OnPushNoButton);
        button_1 = Wire("PanelBase/Button_1", OnPushYesButton);
    }

    public void DrawDialog(string message, Action? OnYes, Action? OnNo)
    {
        Open();
        (dialogText.Text, OnPushYes, OnPushNo) = (message, OnYes, OnNo);
    }

    public void OnPushYesButton() => Answer(OnPushYes);

    public void OnPushNoButton() => Answer(OnPushNo);

    [Template("Prefabs/Dialog/SelectDialog")]
    static SceneObject Build() => Theme.Dialog<SelectDialogView>("確認", 600, 600,
        Theme.MessageWell().Fill(left: 44, top: 92, right: 44, bottom: 160),
        Theme.Message("Text").Fill(left: 58, top: 124, right: 58, bottom: 176),
        Theme.QuietButton("Button_0", "いいえ").Sounding(SoundManager.SE_File.Cancel).AtBottom(96, x: -130),
        Theme.MainButton("Button_1", "はい").Sounding(SoundManager.SE_File.Decision).AtBottom(96, x: 130));
}
