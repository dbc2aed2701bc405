/*
 * Checks in what order scenes load, unload and replace one another. The calls only queue work,
 * which the next frame carries out in the order given, so the tests make their calls, step one
 * frame and compare what the probes noted.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class SceneTests : PlatformTest
{
    [Fact]
    public void A_load_creates_everything_then_starts_everything_and_only_then_counts_as_loaded()
    {
        var menu = new Probe("menu", Note, "create", "start") { On = { ["start"] = () => Note($"{Scenes.Active.IsLoaded}") } };
        // The menu is created inside a's start, but its own start queues behind b's, and the scene
        // does not count as loaded until that has run too.
        var first = new Probe("a", Note, "create", "start") { On = { ["start"] = () => Spawn(menu) } };
        Template.Register("Scenes/Home", () => new SceneObject("", first, new Probe("b", Note, "create", "start")));
        Spawn(new Probe("old", Note, "destroy"));
        // Its destroy would be noted, so its absence below shows that it outlived the load.
        Spawn(new Probe("kept", Note, "destroy")).KeepAcrossScenes();

        var scene = Scenes.Load("Home");
        Assert.Equal(("", false), (Notes(), scene.IsLoaded));

        Assert.Equal("old.destroy a.create b.create a.start menu.create b.start menu.start False", NotesAfter(1));
        Assert.True(scene.IsLoaded);
    }

    [Fact]
    public void A_scene_on_top_leaves_the_active_one_and_goes_with_it()
    {
        foreach (var name in new[] { "Home", "Shop", "Title" })
            Template.Register($"Scenes/{name}", () => new SceneObject("", new Probe(name, Note, "create", "destroy")));

        Scenes.Load("Home");
        Scenes.LoadOnTop("Shop");
        Assert.Equal(("Home.create Shop.create", "Home"), (NotesAfter(1), Scenes.Active.Name));

        // Both calls fall in one frame, so the old Shop must go before the new one is made.
        Scenes.Unload("Shop");
        Scenes.LoadOnTop("Shop");
        Assert.Equal("Shop.destroy Shop.create", NotesAfter(1));

        Scenes.Load("Title");
        Assert.Equal("Home.destroy Shop.destroy Title.create", NotesAfter(1));
        Assert.Null(Scenes.Named("Shop"));
    }
}
