/*
 * Shows the name form and checks a name's length before the manager sends it to the server. Init
 * has to run before the form is used, because it finds the controls and wires their clicks. Decide
 * keeps the submitted name in model, and the manager's error subject clears it so that another can
 * be tried.
 */
namespace Ribbonfall.Game;

/// <summary>The form for registering with a name.</summary>
public sealed class UserRegisterView : Component
{
#pragma warning disable CS8981 // The name is in lower case throughout the game.
    public enum check { exceeded, notentered, OK }
#pragma warning restore CS8981

    public UserRegisterManager manager = null!;
    public InputField NameInput = null!;
    public Button decisionButton = null!, serviceButton = null!;

    /// <summary>The name that is with the server. No other is sent meanwhile.</summary>
    public UserRegisterModel? model;

    public void Init(UserRegisterManager manager)
    {
        this.manager = manager;
        NameInput = Find<InputField>("InputField");
        decisionButton = Find<Button>("Button");
        serviceButton = Find<Button>("Button_1");
        decisionButton.Clicked += Decide;
        serviceButton.Clicked += () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_1);
        // Without this reset, Decide would ignore every tap after a refused name.
        manager.OnUserRegisterErrorSubject.Subscribe(_ => model = null).AddTo(this);
    }

    /// <summary>
    /// Init looks up "InputField", "Button" and "Button_1" by these names, so a rename has to be
    /// made in both places.
    /// </summary>
    internal static SceneObject Build() => Theme.Veil("UserRegisterView").With<UserRegisterView>().Holding(
        Theme.Panel("Panel").Sized(600, 600),
        Theme.Ribbon("Title", "ようこそ！").At(y: 282),
        Theme.Body("Text", "あなたの名前を教えてください。", 30).At(y: 170).Sized(520, 50),
        Theme.Field("InputField", "名前を入力", 460).At(y: 80),
        Theme.Caption("Rule", "8文字まで。あとから変えられます。").At(y: 14).Sized(520, 40),
        Theme.QuietButton("Button_1", "利用規約", height: 72).Sounding(SoundManager.SE_File.Decision).At(y: -76),
        Theme.MainButton("Button", "決定", width: 280).Sounding(SoundManager.SE_File.Decision).At(y: -200));

    void Decide()
    {
        if (model is not null)
            return;
        var typed = new UserRegisterModel { userName = NameInput.Text };
        var dialogs = GameManager.Instance.dialogManager;
        switch (typed.IsDataCheck())
        {
            case check.notentered:
                dialogs.DrawDialog("名前を入力してください。");
                break;
            case check.exceeded:
                dialogs.DrawDialog("名前は8文字以下で\n入力してください。");
                break;
            default:
                // The model is set before the request starts, which blocks a second tap from then
                // on. The manager registers this same object once the name passes.
                manager.NameCheck(model = typed);
                break;
        }
    }
}
