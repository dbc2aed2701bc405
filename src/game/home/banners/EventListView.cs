/*
 * Shows the home banners as a row of buttons. Init subscribes Show to the manager's banner signal,
 * and Show rebuilds the row from the list it gets, with picture, expiry time and tap action for
 * each banner.
 */
namespace Ribbonfall.Game;

/// <summary>The banners, which hang side by side across the sky and scroll sideways.</summary>
public sealed class EventListView : HomeManager.Component
{
    public const float Height = 148;

    public Template obj = new(BuildRow);

    readonly List<SceneObject> bannerList = [];

    /// <summary>"03/05 07:09".</summary>
    public static string SetExpiryDtm(string dtm)
    {
        // Parts 1 to 4 are month, day, hour and minute; part 0 is not shown. Fewer than five parts
        // would fail on the index.
        var parts = CommonFunc.Instance.splitDateTime(dtm, false);
        return $"{parts[1]:00}/{parts[2]:00} {parts[3]:00}:{parts[4]:00}";
    }

    public override void Init(HomeManager manager)
    {
        Show([]);
        manager.OnRequestBannerDataSubject.Subscribe(Show).AddTo(this);
        Owner.Get<Group>().HideWhileIdle(0.2f);
    }

    internal static SceneObject Build(string name)
    {
        // The fitted width lets the content grow with its rows, which gives the view something to
        // scroll. With padding 14, row width 288 and spacing 10, the third row starts at 14 + 2 ×
        // 298 = 610.
        var content = new SceneObject("Content").Pivoted(0, 1).Stretched(Vector2.Zero, Vector2.UnitY, default, default)
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = new Margins(14, 4, 14, 0) })
            .Where<StackLayout>(row => row.Alignment = Alignment.TopLeft)
            .With(new SizeFitter { Width = true });
        return Theme.TouchArea(name).With<Group>().With<EventListView>()
            .With(new ScrollView(content.Transform) { Horizontal = true, Vertical = false })
            .Holding(content);
    }

    // The third row is cut by the screen's edge, which shows that there are more.
    static SceneObject BuildRow() => new SceneObject("Banner", new Image(), new Button()).Sized(288, 120).Holding(
        Theme.Icon("Tag", "Image/Home/date_tag", 228).AtBottom(-6),
        Theme.Line("Text", size: 22, alignment: Alignment.Right).AtBottom(-4, x: -26).Sized(150, 32),
        Theme.Line("Until", "まで", 22, Alignment.Left).AtBottom(-4, x: 78).Sized(52, 32));

    static void OpenNotice(BannerDataModel banner)
    {
        if (banner.link == 0)
            return;
        GameManager.Instance.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/NoticeDialogView"))
            .Get<NoticeDialogView>().DrawDialog(banner.link_param);
    }

    void Show(List<BannerDataModel> banners)
    {
        // The old rows go first, so a second signal replaces the banners and does not add to them.
        bannerList.ForEach(row => row.Destroy());
        bannerList.Clear();
        foreach (var banner in banners)
        {
            var row = obj.Instantiate(Find("Content"));
            row.Find<Label>("Text").Text = SetExpiryDtm(banner.ed_dttm);
            BannerDataModel.LoadPicture(row.Get<Image>(), banner.image_path);
            // The loop variable is new in each round, so each row opens its own banner.
            row.Get<Button>().Clicked += () => OpenNotice(banner);
            bannerList.Add(row);
        }
    }
}
