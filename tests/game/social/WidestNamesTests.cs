/*
 * Fills the world with the largest values and checks that labels need not shrink their text too
 * far to fit. Both tests walk the live object tree and compare each label's nominal FontSize with
 * its FittedFontSize, on the timeline and under the puzzle board.
 */
namespace Ribbonfall.Game.Tests;

public sealed class WidestNamesTests : IDisposable
{
    readonly World world = World.WithLargestValues();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_widest_names_and_largest_counts_keep_body_text_readable()
    {
        var game = world.StartReadyMade().LogIn().OpenTimeline();
        var header = Scenes.Stage.AllInTree<SNSHomePanel>().First(panel => panel.IsRunning).Find("Header");
        var card = game.PostCard("");
        // Only text meant to be 24 or larger counts: 28 fitted to 22 is reported, 20 fitted to 18
        // is not.
        var shrunk = header.AllInTree<Label>().Concat(card.Owner.AllInTree<Label>())
            .Where(label => label.IsRunning && label.Text != "" && label.FontSize >= 24 && label.FittedFontSize < 24)
            .Select(label => $"{label.Owner.Name} \"{label.Text}\" at {label.FittedFontSize}");
        Assert.Empty(shrunk);
        // Proves that the wide name is really on screen; without it, an empty list of shrunken
        // labels would say little.
        Assert.Contains("ＭＡＲＧＡＲＥＴ", header.AllInTree<Label>().Select(label => label.Text));
    }

    [Fact]
    public void Three_digit_counts_of_support_items_keep_their_size_under_the_board()
    {
        var board = BoardDriver.Open(world.StartReadyMade().LogIn(), null).Rest();
        var counts = Scenes.Stage.AllInTree<PuzzleHud>().First().Find("Bottom/Items").AllInTree<Label>().Where(label => label.IsRunning && label.Owner.Name == "Text");
        // The text is part of both tuples so that a failure names the label concerned.
        Assert.All(counts, label => Assert.Equal((label.Text, label.FontSize), (label.Text, label.FittedFontSize)));
        // Assert.All passes on an empty sequence, so this count makes sure that three labels were
        // found.
        Assert.Equal(3, counts.Count(label => label.Text == CommonFunc.ConvertSpriteText("999")));
    }
}
