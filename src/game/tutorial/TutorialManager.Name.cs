/*
 * Wires, shows and closes the tutorial's name panel. WireNamePanel comes first, as the other
 * methods use the controls it finds. A tap on the send button runs CheckName, and its reply
 * reaches CheckNameResult.
 */
namespace Ribbonfall.Game;

// The panel that asks for the player's name. The server judges the name, and it then travels with the step's report.
public sealed partial class TutorialManager
{
    public SceneObject userRegisterBase = null!;
    public InputField m_inputField = null!;
    public Button sendNameButton = null!, serviceButton = null!;

    public void CheckName() =>
        Client.Request("check_name", new() { ["name"] = m_inputField.Text }, CheckNameResult, sslflag: true);

    public void CheckNameResult(ApiRequestManager.Result result)
    {
        // A refused name sends no report and leaves the panel open with its text, ready to be
        // changed.
        if (Client.SucceededOrExplain(result))
            SendTutorialData(-1, m_inputField.Text, sendNameButton);
    }

    void WireNamePanel()
    {
        userRegisterBase = safeArea.Find("UserRegisterBase");
        var view = userRegisterBase.Find("UserRegisterView");
        m_inputField = view.Find<InputField>("InputField");
        (sendNameButton, serviceButton) = (view.Find<Button>("Button"), view.Find<Button>("Button_1"));
        sendNameButton.Clicked += CheckName;
        serviceButton.Clicked += () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_1);
        userRegisterBase.Active = false;
    }

    void AskName()
    {
        HideNext();
        userRegisterBase.MoveToFront();
        userRegisterBase.Active = true;
    }

    /// <summary>
    /// DestoryNavi calls this for every loaded scene, so a half-typed name does not carry over to
    /// the next.
    /// </summary>
    void CloseNamePanel() => (m_inputField.Text, userRegisterBase.Active) = ("", false);
}
