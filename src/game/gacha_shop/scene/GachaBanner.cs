/*
 * Shows one gacha of the list as a button with its picture and end date, and asks the manager for
 * its detail when clicked. OnCreate collects the parts that Build made, Init fills them from the
 * data, and OnUpdate hides the name card once the picture has its texture. The date text and the
 * picture loading are static, and GachaPullDialog uses them too.
 */
using System.Globalization;

namespace Ribbonfall.Game;

/// <summary>One gacha of the list.</summary>
public sealed class GachaBanner : Component
{
    const int YearOfNoEnd = 9999;

    Image gachaBanner = null!;
    Button button = null!;
    Label ed_dttm = null!;
    SceneObject waiting = null!;
    GachaDataList.GachaData gachaData = null!;

    /// <summary>Empty for a gacha without an end, and for a text that is no date.</summary>
    public static string SetExpiryDtm(string? dtm) => CommonFunc.Instance.TryDateTime(dtm, false) is { Year: not YearOfNoEnd } end
        ? end.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture) + "まで"
        : "";

    public static void LoadPicture(Image image, string? fileName) =>
        CommonFunc.Instance.DownloadTexture(image, AppDefine.DOWNLOAD_IMAGE_URL + "notice/", fileName);

    /// <summary>
    /// Call it once for a banner: each call adds another click handler, and with it another request
    /// for the detail.
    /// </summary>
    public void Init(GachaManager manager, GachaDataList.GachaData data)
    {
        gachaData = data;
        SetBannerBada();
        button.Clicked += () => manager.GetGachaDetail(data.id);
    }

    public void SetBannerBada()
    {
        // The label and its tag have to share a parent, because ShowEndDate finds the tag by way
        // of the label.
        GachaLook.ShowEndDate(ed_dttm, gachaData.ed_dttm);
        waiting.Find<Label>("Text").Text = gachaData.name ?? "";
        LoadPicture(gachaBanner, gachaData.banner_path);
    }

    protected override void OnCreate() =>
        (gachaBanner, button, ed_dttm, waiting) =
            (Owner.Get<Image>(), Owner.Get<Button>(), Find<Label>("Ed_dttm"), Find("Waiting"));

    // Until its picture is there, the banner is a card with the gacha's name.
    protected override void OnUpdate() => waiting.Active = gachaBanner.Texture is null;

    [Template("Prefabs/Item/GachaBanner")]
    static SceneObject Build() => new SceneObject("", new Image(), new Button(), new GachaBanner()).Sized(658, 274)
        .Sounding(SoundManager.SE_File.Decision).Holding(
            Theme.Card("Waiting").Fill().Holding(Theme.Heading("Text").Inset(24)))
        .Holding(GachaLook.EndDate("Ed_dttm", x: 198, width: 312));
}
