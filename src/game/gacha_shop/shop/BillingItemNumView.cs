namespace Ribbonfall.Game;

/// <summary>The player's diamonds, with the way into the shop.</summary>
public sealed class BillingItemNumView : Component
{
    public Label billingItemNumText = null!;
    public Button shopButton = null!;

    public static SceneObject Build(string name) => Theme.Pill(name).Sized(290, 76).With<BillingItemNumView>().Holding(
        Theme.Icon("Icon", CommonFunc.PartsFolder + "icn_dia", 60).AtLeft(44, y: 2),
        Theme.Line("Text", "", 30).Fill(left: 78, right: 74, bottom: 4),
        Theme.RoundButton("ShopButton", Sign.Plus, 60).Sounding(SoundManager.SE_File.Decision).AtRight(40, y: 1));

    protected override void OnStart()
    {
        (billingItemNumText, shopButton) = (Find<Label>("Text"), Find<Button>("ShopButton"));
        DataManager.userData.haveBillingItem.Subscribe(diamonds => billingItemNumText.Text = $"{diamonds}").AddTo(this);
        shopButton.Clicked += () => GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog"));
        shopButton.Interactable = !TutorialManager.IsOn;
    }
}
