/*
 * Lists a gacha's prizes as rows in a scroll view, under a count of those the player has. Build
 * lays out the dialog and Init wires its two buttons; CreateGachaList then supplies the manager
 * and the data, and instantiates one BuildRow template for each prize. The buttons only call on
 * the manager: one asks for the rates, the other answers the dialog and passes on the clearing of
 * the rate data.
 */
namespace Ribbonfall.Game;

/// <summary>Every prize of a gacha, and which of them the player has.</summary>
public sealed class GachaPrizeListDialog : PanelDialog
{
    /// <summary>
    /// The start of the paths that Find and Wire resolve by object name, so it has to match the
    /// names given in Build.
    /// </summary>
    const string Area = "PanelBase/SafeAreaPadding/";

    readonly List<SceneObject> prizeObjList = [];
    List<GachaDetailData.GachaPrizeData> prizeDataList = [];
    GachaManager gachaManager = null!;

    protected override bool AnswersAtOnce => true;
    protected override bool OnlyFades => true;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        // The lambda reads gachaManager when it is clicked, not here, where the field is still
        // null until CreateGachaList has run.
        Wire(Area + "TopUI/Button", () => Answer(gachaManager.ClearGachaRateListData));
        Wire(Area + "TopUI/RateButton", () => gachaManager.GetGachaGetRate());
    }

    public void CreateGachaList(GachaManager manager, GachaDetailData detail)
    {
        (gachaManager, prizeDataList) = (manager, detail.gachaPrizeDataList);
        Find<Label>(Area + "TopUI/Image/Text").Text =
            $"全{prizeDataList.Count}種類中　{prizeDataList.Count(prize => prize.acquired)}種類獲得！";

        prizeObjList.Clear();
        foreach (var prize in prizeDataList)
        {
            var row = Template.Load("Prefabs/Item/LineupObject").Instantiate(Find(Area + "Scroll View/Viewport/Content"));
            // The row keeps the "？？？" of BuildRow when the table has no such item.
            GachaLook.ShowName(row, prize.item_id);
            row.Find<ItemIconImage>("ItemIconImage").Show(prize.item_kind, prize.item_id, prize.item_num);
            row.Find("GetIcon").Active = prize.acquired;
            prizeObjList.Add(row);
        }
    }

    [Template("Prefabs/Dialog/GachaPrizeListDialog")]
    static SceneObject Build() => Theme.Dialog<GachaPrizeListDialog>("景品一覧", 660, 1120,
        SafeAreaPadding.Named("SafeAreaPadding").Holding(
            Theme.List("Scroll View").Shaded().Fill(left: 34, top: 176, right: 34, bottom: 40),
            new SceneObject("TopUI").AcrossTop(176).Holding(
                Theme.Pill("Image").Sized(390, 64).AtTopLeft(234, 126).Holding(Theme.Line("Text", size: 26).Inset(10)),
                Theme.SideButton("RateButton", "提供割合", 184, 72).Sounding(SoundManager.SE_File.Decision).AtTopRight(130, 128),
                Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel))));

    [Template("Prefabs/Item/LineupObject")]
    static SceneObject BuildRow() => Theme.Card("").Sized(540, 128).Holding(
        ItemIconImage.Build("ItemIconImage", 104).AtLeft(70, y: 3),
        Theme.Line("Text", "？？？", 26, Alignment.Left).Fill(left: 130, right: 100, bottom: 4),
        GachaLook.Picture("GetIcon", "owned").AtRight(56, y: 2).Holding(
            Theme.Outlined("Text", "獲得", 24, Palette.DeepMint).Fill(bottom: 14)));
}
