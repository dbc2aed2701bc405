namespace Ribbonfall.Platform.Tests;

/// <summary>An empty run over a folder of resources that the test writes itself.</summary>
public abstract class PlatformTest : IDisposable
{
    readonly ScratchFolder resources = new();
    readonly List<string> notes = [];
    SceneObject? ui;

    protected PlatformTest(HttpMessageHandler? network = null, Mixer? mixer = null) =>
        Game = new Headless(network, resources.Root, mixer);

    protected Headless Game { get; }

    /// <summary>A canvas, made on first use.</summary>
    protected SceneObject Ui => ui ??= Scenes.Add(Canvas.Named("Ui"));

    public void Dispose()
    {
        using (resources)
            Game.Dispose();
    }

    /// <summary>The screen position of a point of a canvas, measured from its middle.</summary>
    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * Canvas.Scale;

    protected static SceneObject Block(string name, float width, float height, uint rgb = 0xFFFFFF) =>
        new SceneObject(name, new Box { Color = Color.Hex(rgb) }).Sized(width, height);

    protected static SceneObject Spawn(params ReadOnlySpan<Component> components) => Scenes.Add(new("Thing", components));

    protected void Write(string file, string text) => new Folder(resources.Root).WriteText(file, text);

    protected void Note(string what) => notes.Add(what);

    /// <summary>What has been noted since the last asking, joined by spaces.</summary>
    protected string Notes()
    {
        var all = string.Join(' ', notes);
        notes.Clear();
        return all;
    }

    protected string NotesAfter(int frames)
    {
        Game.Step(frames);
        return Notes();
    }
}
