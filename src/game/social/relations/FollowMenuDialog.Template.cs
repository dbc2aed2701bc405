namespace Ribbonfall.Game;

public sealed partial class FollowMenuDialog
{
    [Template("Prefabs/Dialog/FollowMenuDialog")]
    static SceneObject Build() => Theme.DialogOf<FollowMenuDialog>(SafeAreaPadding.Named().Holding(Menu(), ReportWindow()));

    /// <summary>As tall as the entries that are shown.</summary>
    static SceneObject Menu() => Theme.Panel("PanelBase").Sized(640, 0)
        .With(new StackLayout(Axis.Vertical) { Spacing = 8, Padding = new Margins(0, 90, 0, 48) })
        .With(new SizeFitter { Height = true })
        .Holding(
            MenuEntry.Build("FollowBtn", "Image/People/follow"),
            MenuEntry.Build("RemoveBtn", "Image/People/unfollow"),
            MenuEntry.Build("PressentBtn", "Image/Menu/gift"),
            MenuEntry.Build("MuteBtn", "Image/People/mute"),
            MenuEntry.Build("QuoteMuteBtn", "Image/People/spread_mute"),
            MenuEntry.Build("BlockBtn", "Image/People/block"),
            MenuEntry.Build("ReportBtn", "Image/People/report"),
            new SceneObject("UI", new LayoutItem { Ignored = true }).Fill()
                .Holding(Theme.Ribbon("Title", "メニュー").AtTop(18), Theme.CloseButton("ExitBtn")));

    static SceneObject ReportWindow() => Theme.Veil("ReportBase").Holding(Theme.DialogPanel("Window", "投稿の通報", 692, 980).Holding(
        Theme.Well("Well").AcrossTop(400, top: 84, sides: 30),
        PostColumn.Build("PostBoard", SNSPostBoad.Build("Post", canReply: false, opensDetail: false))
            .AcrossTop(392, top: 88, sides: 28),
        Theme.Body("descriptionText", "この投稿を運営に通報します。\nどこが問題なのかを教えてください。").AcrossTop(100, top: 500),
        Theme.Body("thunksText", "ご協力ありがとうございました。\n運営が内容を確認します。").Colored(Palette.DeepMint).AcrossTop(100, top: 500),
        Theme.Field("InputField", "通報の理由を入力", 604, Draft.Limit, lines: 4).AtTop(712),
        new SceneObject("UI").Fill().Holding(
            Theme.QuietButton("CancelBtn", "やめる").AtBottom(96, x: -140),
            Theme.MainButton("SendBtn", "通報する").AtBottom(96, x: 140),
            Theme.SideButton("CloseBtn", "とじる").AtBottom(96))));
}
