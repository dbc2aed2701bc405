/*
 * Mirrors one order slot on the display. Follow binds the slot and decides whether the icon is
 * seen; from then on each update polls the slot's remaining count, and the tick takes the count's
 * place when the slot is no longer open.
 */
namespace Ribbonfall.Game;

/// <summary>An order's picture with what is left of it, and a tick once it is met.</summary>
sealed class OrderIcon : Component
{
    OrderSlot? slot;
    Counter? count;

    public static SceneObject Build(string name) => new SceneObject(name, new OrderIcon()).Sized(92, 112).Hidden().Holding(
        Theme.Icon("Image", null, 68).AtTop(36),
        Theme.Digits("Text", 30).With<Counter>().AcrossBottom(40, bottom: 8),
        Theme.Icon("Done", "Image/Theme/round_mint", 42).AtBottom(30).Hidden().Holding(
            Theme.Icon("Sign", "Image/Theme/glyph_check", 28).At(y: 2)));

    public void Follow(OrderSlot order)
    {
        (slot, count, Owner.Active) = (order, Find<Counter>("Text"), order.IsShown);
        if (order.IsShown)
            Find<Image>("Image").Texture = OrderCodes.Picture(order.PieceID);
    }

    protected override void OnUpdate()
    {
        // Show stands before the IsOpen test because it also writes the number. It is true only on
        // a change, so the tick pops up once and not on every update.
        if (slot is null || count?.Show(slot.Remaining) != true || slot.IsOpen)
            return;
        (count.Owner.Active, Find("Done").Active) = (false, true);
        Find("Done").Scaled(0).Transform.TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }
}
