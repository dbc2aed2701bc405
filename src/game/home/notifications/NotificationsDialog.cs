/*
 * Shows a title and a message in a panel with an OK button. PushlineObject has DialogManager
 * create it from its template and then calls DrawDialog with the texts. Init must have run by
 * then, because it finds the two labels that DrawDialog writes to.
 */
namespace Ribbonfall.Game;

/// <summary>A push message that came while the game was in front. It may quote a player, so it is drawn literally.</summary>
public sealed class NotificationsDialog : PanelDialog
{
    public Label titleText = null!, dialogText = null!;
    public Button button = null!;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (titleText, dialogText) = (Find<Label>("PanelBase/Title"), Find<Label>("PanelBase/Text"));
        button = Wire("PanelBase/Button", Exit);
    }

    public void DrawDialog(string title, string message)
    {
        Open();
        (titleText.Text, dialogText.Text) = (title, message);
    }

    /// <summary>
    /// The theme gets no title of its own, because the heading changes with each message: Init
    /// finds the "Title" label below and DrawDialog fills it. The names "Title", "Text" and
    /// "Button" must stay in step with the paths in Init.
    /// </summary>
    [Template("Prefabs/Dialog/NotificationsDialog")]
    static SceneObject Build() => Theme.Dialog<NotificationsDialog>(title: null, 600, 600,
        Theme.Icon("Doily", "Image/Menu/doily", 156).AtTop(14),
        Theme.Icon("Bell", "Image/Menu/bell", 108).Turned(-10).AtTop(12),
        Theme.Heading("Title").AcrossTop(52, top: 98, sides: Theme.PanelMargin),
        Theme.MessageWell().Fill(left: 44, top: 164, right: 44, bottom: 160),
        Theme.Body("Text").Where<Label>(label => label.KeepsPhrases = true).Fill(left: 64, top: 200, right: 64, bottom: 176),
        Theme.MainButton("Button", "OK").Sounding(SoundManager.SE_File.Decision).AtBottom(96));
}
