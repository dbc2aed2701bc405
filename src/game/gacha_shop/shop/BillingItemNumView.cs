/*
 * Shows how many diamonds the player has and opens the shop from its plus button. The number
 * follows the player's data by subscription, so code that changes the count need not know this
 * view.
 */
using System.Globalization;

namespace Ribbonfall.Game;

/// <summary>The player's diamonds, with the way into the shop.</summary>
public sealed class BillingItemNumView : Component
{
    public Label billingItemNumText = null!;
    public Button shopButton = null!;

    public static SceneObject Build(string name) => Theme.Pill(name).Sized(268, 72).With<BillingItemNumView>().Holding(
        Theme.Icon("Icon", CommonFunc.PartsFolder + "icn_dia", 74).AtLeft(32),
        Theme.Heading("Text", "", 28).Colored(Palette.Ink).Fill(left: 72, right: 66, bottom: 4),
        Theme.RoundButton("ShopButton", Sign.Plus, 58).Sounding(SoundManager.SE_File.Decision).AtRight(35, y: 1));

    protected override void OnStart()
    {
        (billingItemNumText, shopButton) = (Find<Label>("Text"), Find<Button>("ShopButton"));
        // Groups thousands with a comma whatever the device's language: 12345 reads 12,345.
        DataManager.userData.haveBillingItem.Subscribe(diamonds => billingItemNumText.Text = diamonds.ToString("N0", CultureInfo.InvariantCulture)).AddTo(this);
        shopButton.Clicked += () => GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog"));
        // Read once at the start, so the shop stays shut for this view if the tutorial was on
        // then.
        shopButton.Interactable = !TutorialManager.IsOn;
    }
}
