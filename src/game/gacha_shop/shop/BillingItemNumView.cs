namespace Ribbonfall.Game;

/// <summary>The player's diamonds, and the way to the shop.</summary>
public sealed class BillingItemNumView : Component
{
    public Label billingItemNumText = null!;
    public Button shopButton = null!;

    protected override void OnStart()
    {
        (billingItemNumText, shopButton) = (Find<Label>("Num"), Find<Button>("Plus"));
        DataManager.userData.haveBillingItem.Subscribe(count => billingItemNumText.Text = $"{count}").AddTo(this);
        shopButton.Clicked += () => GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog"));
        shopButton.Interactable = !TutorialManager.IsOn;
    }

    public static SceneObject Build(string name) => Theme.Pill(name).Sized(268, 72).With<BillingItemNumView>().Holding(
        Theme.Icon("Icon", "Image/GUI/Parts/icn_dia", 74).AtLeft(32),
        Theme.Heading("Num", "0", 28).Colored(Palette.Ink).Fill(left: 72, right: 66, bottom: 4),
        Theme.RoundButton("Plus", Sign.Plus, 58).Sounding(SoundManager.SE_File.Decision).AtRight(35, y: 1));
}
