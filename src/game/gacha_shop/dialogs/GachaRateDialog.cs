/*
 * Lists a gacha's prizes by rarity, each with its chance as a percentage. CreateGachaList walks
 * the rarities downwards and fills one scroll view with two kinds of row: a line of stars from
 * BuildLine to head each group, then a row from BuildRow for each prize in it. The prizes come
 * from the detail and the chances from the rate reply, joined by prize id.
 */
using System.Globalization;

namespace Ribbonfall.Game;

/// <summary>The chance of each prize, from the rarest down.</summary>
public sealed class GachaRateDialog : PanelDialog
{
    protected override bool AnswersAtOnce => true;
    protected override bool OnlyFades => true;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("Button", Exit);
    }

    public void CreateGachaList(string? title, GachaDetailData detail, GachaRateListData rates)
    {
        Find<Label>("PanelBase/Title").Text = title ?? "";
        var content = Find("PanelBase/Scroll View/Viewport/Content");
        // Runs from 5 to 1, so a prize with a rarity outside that range gets no row.
        for (var rarity = GachaDetailData.GachaPrizeData.HighestRarity; rarity >= 1; rarity--)
        {
            // FindAll keeps the detail's order among prizes of the same rarity.
            var prizes = detail.gachaPrizeDataList.FindAll(prize => prize.rarity == rarity);
            // A rarity without prizes gets no line of stars.
            if (prizes.Count > 0)
            {
                var line = Template.Load("Prefabs/Item/GachaLineObject").Instantiate(content);
                GachaLook.ShowStars(line.Find("StarObject"), rarity);
            }
            foreach (var prize in prizes)
            {
                var row = Template.Load("Prefabs/Item/GachaItemRateObject").Instantiate(content);
                GachaLook.ShowName(row, prize.item_id);
                // Without an entry the row keeps the "－" of BuildRow. A rate of 1.5 reads "1.50％";
                // a prize that the reply did not name has an entry with rate 0 and reads "0.00％".
                if (rates.gachaRateListData.Find(entry => entry.id == prize.id) is { } found)
                    row.Find<Label>("Percent").Text = string.Format(CultureInfo.InvariantCulture, "{0:F2}", found.rate) + "％";
            }
        }
    }

    [Template("Prefabs/Dialog/GachaRateDialog")]
    static SceneObject Build() => Theme.DialogOf<GachaRateDialog>(
        Theme.Panel("PanelBase").Sized(660, 1120).Holding(
            Theme.Ribbon("Ribbon", "提供割合", 400, mint: true).AtTop(18),
            Theme.Heading("Title", size: 32).AcrossTop(52, top: 84, sides: Theme.PanelMargin),
            Theme.List("Scroll View").Shaded().Fill(left: 34, top: 146, right: 34, bottom: 88),
            Theme.Caption("Note", "10連ガチャも、1回ごとにこの割合で抽選します").AcrossBottom(40, bottom: 40)),
        Theme.RoundButton("Button", Sign.Close).Sounding(SoundManager.SE_File.Cancel).At(306, 536));

    [Template("Prefabs/Item/GachaLineObject")]
    static SceneObject BuildLine() => Theme.Well("").Sized(540, 60).Holding(GachaLook.Stars("StarObject", 42, spacing: 2).Fill());

    [Template("Prefabs/Item/GachaItemRateObject")]
    static SceneObject BuildRow() => Theme.Card("").Sized(540, 64).Holding(
        Theme.Line("Text", "？？？", 26, Alignment.Left).Fill(left: 24, right: 150, bottom: 4),
        Theme.Line("Percent", "－", 26, Alignment.Right).Colored(Palette.Pink).Fill(right: 22, bottom: 4));
}
