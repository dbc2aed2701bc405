/*
 * Shows one gacha's banner, text and end date with a button for each product, and starts the pull
 * that is chosen. SetDetailData fills the layout of Build from the detail reply. A click on a
 * product's button leads to Pull, which compares the price with the player's balance and goes
 * either to the shop or to the manager. During the tutorial the close button is disabled, and the
 * dialog exits by itself once a pull has been requested.
 */
namespace Ribbonfall.Game;

/// <summary>Offers a gacha's pulls. It stays open under the show, for the next one.</summary>
public sealed class GachaPullDialog : PanelDialog
{
    protected override bool AnswersAtOnce => true;

    public static string SetExpiryDtm(string? dtm) => GachaBanner.SetExpiryDtm(dtm);

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("Button", Exit).Interactable = !TutorialManager.IsOn;
    }

    public void SetDetailData(GachaManager gachaManager, GachaDetailData detail)
    {
        // The detail must hold at least one gacha; an empty list throws here, before anything is
        // filled in.
        var gacha = detail.gachaDataList[0];
        GachaLook.ShowEndDate(Find<Label>("PanelBase/Banner/Text"), gacha.ed_dttm);
        Find<Label>("PanelBase/Text").Text = gacha.text ?? "";
        // The detail's own record has no banner_path, so the picture comes from the list's entry
        // for the selected gacha. Without a list or a match, the path passed on is null.
        var listed = gachaManager.gachaDataList?.gachaDataList.Find(row => row.id == gachaManager.nowSelectID);
        GachaBanner.LoadPicture(Find<Image>("PanelBase/Banner"), listed?.banner_path);

        foreach (var product in detail.productsDataList)
        {
            var button = Template.Load("Prefabs/Item/GachaButton").Instantiate(Find("PanelBase/Buttons"));
            button.Find<Label>("Text").Text = product.name ?? "";
            button.Find<Label>("Type").Text = "ダイヤ";
            button.Find<Label>("Price").Text = $"×{product.price}";
            button.Get<Button>().Clicked += () => Pull(gachaManager, product);
            GameManager.Instance.tutorialManager.SetArrowObj(button, leftPosition: false, overPosition: false)?.At(226, -112);
        }
    }

    [Template("Prefabs/Dialog/GachaPullDialog")]
    static SceneObject Build() => Theme.DialogOf<GachaPullDialog>(
        Theme.DialogPanel("PanelBase", "ガチャを引く", 600, 800).Holding(
            new SceneObject("Banner", new Image()).Sized(528, 220).AtTop(192)
                .Holding(GachaLook.EndDate("Text", x: 164, width: 296)),
            Theme.Body("Text", size: 26).AcrossTop(150, top: 318, sides: Theme.PanelMargin),
            Theme.Column("Buttons", spacing: 8).AcrossBottom(236, bottom: 88, sides: Theme.PanelMargin),
            Theme.Caption("Note", "景品はギフトボックスに届きます").AcrossBottom(40, bottom: 42)),
        Theme.RoundButton("Button", Sign.Close).Sounding(SoundManager.SE_File.Cancel).At(276, 376));

    [Template("Prefabs/Item/GachaButton")]
    static SceneObject BuildButton()
    {
        var button = Theme.MainButton("", "", 500, 100).Sounding(SoundManager.SE_File.Decision);
        // The price's pill is as narrow as "ダイヤ ×900" allows, so that a long name such as "無料で1回引く" has room.
        button.Find("Text").Fill(left: 20, right: 262, bottom: 10);
        return button.Holding(
            Theme.Pill("Pill").Sized(236, 60).AtRight(138, y: 5),
            Theme.Icon("Diamond", CommonFunc.PartsFolder + "icn_dia", 48).AtRight(232, y: 5),
            Theme.Line("Type", size: 24).AtRight(166, y: 6).Sized(72, 40),
            Theme.Heading("Price", size: 30).AtRight(80, y: 6).Sized(92, 44));
    }

    void Pull(GachaManager gachaManager, GachaDetailData.ProductsData product)
    {
        // A balance equal to the price is enough: at a price of 300, a balance of 300 pulls and
        // one of 299 opens the shop, without an Exit here.
        if (DataManager.userData.haveBillingItem.CurrentValue < product.price)
        {
            manager.DrawDialog(Template.Load("Prefabs/Dialog/ShopDialog"));
            return;
        }
        gachaManager.GetGachaExec(product.id);
        // The player cannot close the dialog during the tutorial, since Init disabled the button
        // for it.
        if (TutorialManager.IsOn)
            Exit();
    }
}
