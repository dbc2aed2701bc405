/*
 * Measures how short posts sit in the two places that show them outside the timeline, the report
 * window and the reply page. Both tests open the page from a timeline card, wait for it to settle
 * and compare world rectangles, scaled by the page's width.
 */
namespace Ribbonfall.Game.Tests;

public sealed class ShortPostTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_report_window_closes_round_a_short_post_and_shows_it_whole()
    {
        var game = world.StartReadyMade().LogIn().OpenTimeline();
        // Three lines in the window's narrower card, two in the timeline's.
        game.TapOn(game.PostCard("新しくこの街に来た子"), "Buttons/Menu");
        game.Wait(0.3);
        game.Tap("ReportBtn");
        game.Wait(0.5);

        var window = game.Find("ReportBase/Window");
        var (well, column) = (window.Find("Well").Transform.WorldRect, window.Find("PostBoard").Transform.WorldRect);
        var card = window.Find("PostBoard").GetInTree<SNSPostBoad>();
        var buttons = card.Find("Body/Buttons").Transform.WorldRect;
        // Scales the limits with the window: at a width of 692 the well may be 200 to 360 high, at
        // 346 only 100 to 180.
        var unit = window.Transform.WorldRect.Width / 692;
        Assert.InRange(well.Height / unit, 200, 360);
        Assert.InRange(buttons.Bottom, column.Bottom, column.Top);
        Assert.InRange(buttons.Bottom, card.Transform.WorldRect.Bottom, card.Transform.WorldRect.Top);
        Assert.InRange(window.Find("descriptionText").Transform.WorldRect.Top, 0, well.Bottom);
    }

    [Fact]
    public void The_reply_editor_stands_right_under_a_short_post_and_at_the_bottom_under_a_tall_one()
    {
        var game = world.StartReadyMade().LogIn().OpenTimeline();
        // The flag says whether the whole card fits above the editor. The first post does, while
        // the second is taller than its column and runs on below it.
        foreach (var (text, whole) in new[] { ("新しくこの街に来た子", true), ("新作のショートケーキドレス", false) })
        {
            game.TapOn(game.PostCard(text), "Buttons/Reply");
            game.Wait(0.5);
            var page = game.Find("SendReplyDialog");
            var column = page.Find("Body/Parent").Transform.WorldRect;
            var card = page.Find("Body/Parent").GetInTree<SNSPostBoad>().Transform.WorldRect;
            var editor = page.Find("Body/Editor").Transform.WorldRect;
            var unit = page.Transform.WorldRect.Width / 720;

            // Y grows upwards, so this is the gap between the column and the editor beneath it. On
            // a page 1440 wide the unit is 2 and the gap may be up to 20.
            Assert.InRange((column.Bottom - editor.Top) / unit, 0, 10);
            Assert.InRange(editor.Bottom, page.Find("Body").Transform.WorldRect.Bottom, column.Bottom);
            Assert.Equal(whole, card.Bottom >= column.Bottom);
            // For a card that fits, the column must shrink to it, or the editor would stand far
            // below a short post. A tall card ends below the column's edge, so the distance means
            // nothing there.
            if (whole)
                Assert.InRange((card.Bottom - editor.Top) / unit, 0, 40);
            // Returns to the timeline, since the next round taps a card there.
            game.Tap("Header/Back");
            game.Wait(0.5);
        }
    }
}
