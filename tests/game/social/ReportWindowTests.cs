/*
 * Opens the report window on a short post and measures the layout, so that the frame fits the card
 * and cuts nothing off.
 */
namespace Ribbonfall.Game.Tests;

public sealed class ReportWindowTests : IDisposable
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
        // Dividing by this makes the height limits independent of the screen's size: in a window
        // 1384 wide the unit is 2, and the well may be 400 to 720 high.
        var unit = window.Transform.WorldRect.Width / 692;
        Assert.InRange(well.Height / unit, 200, 360);
        // The buttons are the lowest part of the card. If their lower edge lies inside both the
        // column and the card, the post is visible down to its end.
        Assert.InRange(buttons.Bottom, column.Bottom, column.Top);
        Assert.InRange(buttons.Bottom, card.Transform.WorldRect.Bottom, card.Transform.WorldRect.Top);
        // World coordinates grow upwards, so the description must begin at or below the well's
        // lower edge.
        Assert.InRange(window.Find("descriptionText").Transform.WorldRect.Top, 0, well.Bottom);
    }
}
