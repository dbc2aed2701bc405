/*
 * Runs the Clicked handlers when a click arrives while the control responds.
 */
namespace Ribbonfall.Platform;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    private protected override void OnClick() => Callback.Run(Clicked);
}
