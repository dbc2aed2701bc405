/*
 * Assembles the top of the home screen and opens the settings and life recovery dialogs from it.
 * Build creates the component before its tree, so that the buttons can take its methods as
 * handlers. OnStart later sets the state of the settings button and announces the menu to its
 * listeners.
 */
namespace Ribbonfall.Game;

/// <summary>The top of the home screen: life, diamonds, the settings and the gift box.</summary>
public sealed class HomeTopMenuManager : Platform.Component
{
    public static readonly Subject<HomeTopMenuManager> OnInitialize = new();

    public void OnConfiguMenu() => Open("Prefabs/Dialog/ConfiguDialog");

    public void OnStaminaRecoveryMenu() => Open("Prefabs/Dialog/StaminaRecoveryDialog");

    protected override void OnStart()
    {
        // This is the settings button. The tutorial's state is read once, when the menu starts,
        // and not followed afterwards.
        Find<Button>("TopMenu/Button").Interactable = !TutorialManager.IsOn;
        OnInitialize.OnNext(this);
    }

    static void Open(string dialog) => GameManager.Instance.dialogManager.DrawDialog(Template.Load(dialog));

    [Template("Prefabs/TopMenu/HomeTopMenu")]
    static SceneObject Build()
    {
        var menu = new HomeTopMenuManager();
        var life = StaminaController.Build("Life");
        // StaminaController leaves its plus button without a handler, so the counter itself need
        // not know which dialog opens.
        life.Find("Plus").Sounding(SoundManager.SE_File.Decision).Get<Button>().Clicked += menu.OnStaminaRecoveryMenu;
        var settings = Theme.IconButton("Button", "Image/Menu/settings", 80).Sounding(SoundManager.SE_File.Decision);
        settings.Get<Button>().Clicked += menu.OnConfiguMenu;

        return new SceneObject("HomeTopMenu", menu).Fill().Holding(
            Theme.Picture("Bar", "Image/Menu/top_bar").AtTop(61),
            new SceneObject("TopMenu").AcrossTop(96).Holding(
                life.AtLeft(176),
                BillingItemNumView.Build("Diamonds").AtLeft(488),
                settings.AtRight(48)),
            GiftBoxButton.Build("GiftBox").Scaled(0.84f).AtTopRight(62, 332));
    }

    /// <summary>
    /// Base for parts that depend on this menu; it passes them the subject that OnStart fires.
    /// </summary>
    public abstract class Component() : ScreenPart<HomeTopMenuManager>(OnInitialize);
}
