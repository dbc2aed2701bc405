namespace Ribbonfall.Game;

/// <summary>Offers life to a player who has none left for a stage.</summary>
public sealed class BuyLifeItemDialogView : BuyItemDialog
{
    [Template("Prefabs/Dialog/BuyLifeItemDialog")]
    static SceneObject Build() => Theme.DialogOf<BuyLifeItemDialogView>(SafeAreaPadding.Named("SafeArea").Holding(
        OfferPanel("ライフが足りません", CommonFunc.PartsFolder + "item_07", "ライフ全回復",
            "ダイヤを使ってライフを回復しますか？\nライフは時間がたっても回復します。")));
}
