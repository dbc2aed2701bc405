/*
 * Builds the menu's column of entries and the report window that belongs to it. The class's other
 * halves look the parts up by the names given here, so a name and its lookup path must change
 * together. The menu takes its height from the entries that are shown, whereas the report window
 * is laid out by PlaceReport, once here at full height and again by FitReport whenever the post's
 * height calls for another shortening.
 */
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

    /// <summary>The well's height for the tallest post; a shorter one narrows it.</summary>
    const float ReportWellHeight = 400;

    /// <summary>
    /// The panel's height of 0 is never seen, since PlaceReport sizes the window before it is
    /// returned.
    /// </summary>
    static SceneObject ReportWindow() => Theme.Veil("ReportBase").Holding(PlaceReport(Theme.DialogPanel("Window", "投稿の通報", 692, 0).Holding(
        Theme.Well("Well"),
        PostColumn.Build("PostBoard", SNSPostBoad.Build("Post", canReply: false, opensDetail: false)),
        Theme.Body("descriptionText", "この投稿を運営に通報します。\nどこが問題なのかを教えてください。"),
        Theme.Body("thunksText", "ご協力ありがとうございました。\n運営が内容を確認します。").Colored(Palette.DeepMint),
        Theme.Field("InputField", "通報の理由を入力", 604, Draft.Limit, lines: 4),
        new SceneObject("UI").Fill().Holding(
            Theme.QuietButton("CancelBtn", "やめる").AtBottom(96, x: -140),
            Theme.MainButton("SendBtn", "通報する").AtBottom(96, x: 140),
            Theme.SideButton("CloseBtn", "とじる").AtBottom(96))), shortening: 0));

    /// <summary>Lays the window out for a well that is <paramref name="shortening"/> shorter than the tallest.</summary>
    static SceneObject PlaceReport(SceneObject window, float shortening)
    {
        // Everything below the well is measured from this height. At 400 the texts start at 500,
        // the field is placed at 712 and the window is 980 tall; a shortening of 100 takes 100 off
        // each.
        var well = ReportWellHeight - shortening;
        window.Find("Well").AcrossTop(well, top: 84, sides: 30);
        // The post lies 4 inside the well at top and bottom, so its height is 8 less.
        window.Find("PostBoard").AcrossTop(well - 8, top: 88, sides: 28);
        // The two texts share one place, because ShowThanks shows one and hides the other.
        foreach (var text in (ReadOnlySpan<string>)["descriptionText", "thunksText"])
            window.Find(text).AcrossTop(100, top: 100 + well);
        window.Find("InputField").AtTop(312 + well);
        // Sized is evaluated first, so ContentSize receives the new size and not the one before
        // it.
        window.Transform.ContentSize = window.Sized(692, 580 + well).Transform.Size;
        return window;
    }
}
