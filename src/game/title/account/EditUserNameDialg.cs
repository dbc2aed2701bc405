/*
 * Lets the player type a new name and sends it in two requests. CheckName submits the text under
 * check_name, and only a successful reply leads to user.change_name. OnRenamed then stores the
 * name from the second reply in DataManager.userData and closes the dialog. OnValueChanged decides
 * with each edit whether the send button can be pressed, so an empty or unchanged name is held
 * back before any request.
 */
namespace Ribbonfall.Game;

/// <summary>Renames the player. The server checks the name first, and answers with the form in which it kept it.</summary>
public sealed class EditUserNameDialg : PanelDialog
{
    public delegate void MyEvent(SceneObject dialog);

    public Button m_sendBtn = null!;
    public InputField m_inputField = null!;

    /// <summary>Raised when the dialog has closed, just before it is destroyed.</summary>
    public event MyEvent? OnExit;

    /// <summary>
    /// Build nests the panel in the safe-area padding, so the path needs that extra step. The paths
    /// in Init start the same way and must change with it.
    /// </summary>
    protected override string PanelPath => "SafeArea/PanelBase";
    protected override float ClosingSeconds => 0.2f;
    protected override bool ScalesPanel => true;

    static ApiRequestManager Client => ApiRequestManager.Instance;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("SafeArea/PanelBase/UI/ExitBtn", Exit);
        m_sendBtn = Wire("SafeArea/PanelBase/SendButton", CheckName);
        // Off from the start, since no ValueChanged has judged the text yet.
        m_sendBtn.Interactable = false;
        m_inputField = Find<InputField>("SafeArea/PanelBase/InputField");
        m_inputField.ValueChanged += OnValueChanged;
        Find<Label>("SafeArea/PanelBase/Current/Text").Text = DataManager.userData.name;
    }

    public override void Exit() => Close(() => OnExit?.Invoke(Owner));

    /// <summary>
    /// With the current name "Hana", both "" and "Hana" disable the button, while "Hana2" enables
    /// it.
    /// </summary>
    public void OnValueChanged(string text) => m_sendBtn.Interactable = text != "" && text != DataManager.userData.name;

    public void CheckName() => SendName("check_name", result =>
    {
        if (Client.Succeeded(result, () => manager.DrawDialog("NGワードが含まれています")))
            SendName("user.change_name", OnRenamed);
    });

    void SendName(string command, Action<ApiRequestManager.Result> onReply) =>
        Client.Request(command, new() { ["name"] = m_inputField.Text }, onReply, sslflag: true);

    void OnRenamed(ApiRequestManager.Result result)
    {
        // Used when the rename is refused: this dialog stays open, and the field is emptied for
        // another try.
        void AskAgain() =>
            manager.DrawDialog("エラーが発生しました。\n名前の入力をやり直してください。", () => m_inputField.Text = "");

        if (!Client.Succeeded(result, AskAgain))
            return;
        // A reply without a name keeps the present one.
        DataManager.userData.name = result.Json.Text("name", DataManager.userData.name);
        Exit();
    }

    [Template("Prefabs/Dialog/EditUserNameDialg")]
    static SceneObject Build() => Theme.DialogOf<EditUserNameDialg>(SafeAreaPadding.Named().Holding(
        Theme.DialogPanel("PanelBase", "名前の変更", 600, 560).Holding(
            Theme.Caption("CurrentLabel", "いまの名前").AcrossTop(36, top: 88),
            Theme.Well("Current").Sized(460, 76).AtTop(166).Holding(Theme.Line("Text", "", 32)),
            Theme.Caption("NewLabel", "新しい名前（8文字まで）").AcrossTop(36, top: 234),
            Theme.Field("InputField", "名前を入力", 460, UserRegisterModel.LongestName).AtTop(312),
            Theme.MainButton("SendButton", "変更する", width: 280).Sounding(SoundManager.SE_File.Decision).AtBottom(100),
            new SceneObject("UI").Fill().Holding(Theme.CloseButton("ExitBtn").Sounding(SoundManager.SE_File.Cancel)))));
}
