/*
 * Fills a panel with a message and runs the caller's action when its button is pressed, provided
 * that Init has found the label and wired the button before DrawDialog is called.
 */
namespace Ribbonfall.Game;

/// <summary>A message with one button.</summary>
public sealed class DialogView : PanelDialog
{
    public Label dialogText = null!;
    public Button button = null!;

    Action? OnPushAction;

    /// <summary>
    /// A press during the opening already counts, so the message can be dismissed at once.
    /// </summary>
    protected override bool AnswersAtOnce => true;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        dialogText = Find<Label>("PanelBase/Text");
        // The lambda reads OnPushAction at the press, so it runs the action that DrawDialog stores
        // later; a null action just closes the dialog.
        button = Wire("PanelBase/Button", () => Answer(OnPushAction));
    }

    public void DrawDialog(string message, Action? action)
    {
        Open();
        (dialogText.Text, OnPushAction) = (message, action);
    }

    [Template("Prefabs/Dialog/Dialog")]
    static SceneObject Build() => Theme.Dialog<DialogView>("お知らせ", 600, 600,
        Theme.MessageWell().Fill(left: 44, top: 92, right: 44, bottom: 160),
        Theme.Message("Text").Fill(left: 58, top: 124, right: 58, bottom: 176),
        Theme.MainButton("Button", "OK", width: 280).Sounding(SoundManager.SE_File.Decision).AtBottom(96));
}
