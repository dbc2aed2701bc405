namespace Ribbonfall.Game.Tests;

public sealed class TemplateTests
{
    // Some dialogs are opened by no test, and a picture that one of them names could go missing unseen.
    [Fact]
    public void Every_template_builds_with_every_picture_that_it_names()
    {
        using var world = new World();
        var game = world.Start();
        var before = game.LogLines.Count;

        foreach (var path in Template.Paths.ToList())
            Template.Load(path).Build();

        Assert.DoesNotContain(game.LogLines.Skip(before), line => line.StartsWith(Assets.MissingPrefix, StringComparison.Ordinal));
    }
}
