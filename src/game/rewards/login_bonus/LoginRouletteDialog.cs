namespace Ribbonfall.Game;

/// <summary>The daily roulette, which lands on the prize that the server chose.</summary>
public sealed class LoginRouletteDialog : PanelDialog
{
    public GachaModel? gachaModel { get; private set; }

    public void SetPrizeModelData(GachaModel model) => gachaModel = model;
}
