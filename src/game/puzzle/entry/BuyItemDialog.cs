/*
 * Carries the common part of the dialogs that sell a single item. A derived template places
 * OfferPanel, and Init wires its buttons by the object names given there. DrawDialog then opens
 * the panel, stores the opener's two callbacks and fills in the price. A press hands the stored
 * callback to Answer.
 */
namespace Ribbonfall.Game;

/// <summary>Offers one item for diamonds. The purchase itself is the opener's.</summary>
public abstract class BuyItemDialog : PanelDialog
{
    /// <summary>
    /// Read at the moment of a press, not when Init wires the buttons, so DrawDialog can set them
    /// afterwards.
    /// </summary>
    Action? OnPushBuy, OnPushClose;

    protected override string PanelPath => "SafeArea/PanelBase";
    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire($"{PanelPath}/Button_0", OnPushBuyButton);
        Wire($"{PanelPath}/Button_1", OnPushCloseButton);
        // A full turn ends at the angle where it began, and linear easing keeps the speed even, so
        // the loop shows no seam.
        Find($"{PanelPath}/Well/Rays").Transform.TweenRotation(-360, 40).Eased(Ease.Linear).Looped();
    }

    public virtual void DrawDialog(int itemID, Action? OnBuy, Action? OnClose)
    {
        Open();
        (OnPushBuy, OnPushClose) = (OnBuy, OnClose);
        // Without a product the price stays as the template left it, and ItemShop.Buy would send
        // nothing for such an item.
        if (ItemShop.ProductOf(itemID) is { } product)
            Find<Label>($"{PanelPath}/Button_0/Image/Image/Price").Text = CommonFunc.ConvertSpriteText($"{product.price}");
    }

    public void OnPushBuyButton() => Answer(OnPushBuy);

    public void OnPushCloseButton() => Answer(OnPushClose);

    /// <param name="picture">Null leaves "ItemImage" for the dialog to fill.</param>
    protected static SceneObject OfferPanel(string title, string? picture, string name, string explanation) =>
        Theme.DialogPanel("PanelBase", title, 600, 600).Holding(
            Showcase().AcrossTop(232, top: 84, sides: Theme.PanelMargin),
            Theme.Icon("ItemImage", picture, 148).AtTop(202).With(new Bobbing(8, 1.2f)),
            Theme.Heading("ItemNameText", name).AcrossTop(48, top: 326, sides: Theme.PanelMargin),
            Theme.Body("ExplainText", explanation, 27).AcrossTop(124, top: 376, sides: Theme.PanelMargin),
            BuyButton().AtBottom(34),
            Theme.CloseButton("Button_1").Sounding(SoundManager.SE_File.Cancel));

    /// <summary>
    /// The rays are 520 across in a well 232 high, so the mask has to cut them off.
    /// </summary>
    static SceneObject Showcase() => Theme.Well("Well").With<Mask>().Holding(
        Theme.Icon("Rays", "Image/Puzzle/clear_rays", 520).At(y: -6),
        Theme.Lace().AcrossTop(24, top: 3, sides: 30),
        Theme.Icon("Doily", "Image/Entry/doily", 200).At(y: -6),
        Theme.Sparkle().Sized(56, 56).At(-168, 28),
        Theme.Sparkle().Sized(32, 32).At(-134, -58),
        Theme.Sparkle().Sized(36, 36).At(142, 50),
        Theme.Sparkle().Sized(52, 52).At(182, -42));

    static SceneObject BuyButton()
    {
        var button = Theme.MainButton("Button_0", "購入", 400, 108).Sounding(SoundManager.SE_File.Decision);
        // The wide right margin keeps the caption clear of the price pill.
        button.Find("Text").Fill(left: 36, right: 220, bottom: 10);
        // DrawDialog finds the price under "Button_0/Image/Image/Price", so both nested objects
        // must keep the name "Image".
        return button.Holding(Theme.Pill("Image").Sized(184, 68).AtRight(116, y: 4).Holding(
            Theme.Icon("Image", CommonFunc.PartsFolder + "icn_dia", 52).AtLeft(42, y: 2).Holding(
                Theme.Digits("Price", 40, DigitStyle.Pink).At(78).Sized(108, 52))));
    }
}
