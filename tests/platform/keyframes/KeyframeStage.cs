/*
 * Runs the runtime without a test base class, over a temporary folder that holds the resources.
 * The constructor starts the runtime, collects its log and sets up a camera; callers write files,
 * show animations or open bundles, step frames and read colours off the film. Dispose undoes this
 * in turn and deletes the folder.
 */
using SkiaSharp;

namespace Ribbonfall.Platform.Tests;

/// <summary>A run over a folder of resources, with a camera on the 100 × 100 units about the origin.</summary>
sealed class KeyframeStage : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly HttpClientHandler network = new();
    readonly RenderTexture film = new(100, 100);

    public KeyframeStage(string? appFolder = null)
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            AppFolder = appFolder ?? folder, DeviceFolder = folder, Device = null!, Network = network, Seed = 1,
        });
        Log.Written += Note;
        Scenes.Stage.AddChild(new SceneObject("Camera", new Camera { Size = 50, Target = film }));
    }

    Runtime Runtime { get; }
    public List<string> Logged { get; } = [];

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, file), text);

    public KeyframePlayer Show(string path) => Assets.App.Animation(path)!.Instantiate(Scenes.Stage).Get<KeyframePlayer>();

    public Bundle Open(byte[] zip)
    {
        Device.Cache.WriteBytes("bundle.zip", zip);
        var opening = Bundle.Open(Device.Cache, "bundle.zip");
        // Steps as many frames as the opening takes; there is no limit, so one that never finishes
        // would hang here.
        while (!opening.IsDone)
            Runtime.Step();
        return opening.Result!;
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    /// <summary>The colour at a point of the art, as 0xAARRGGBB.</summary>
    public uint ColorAt(int x, int y)
    {
        using var picture = SKBitmap.Decode(film.EncodePng());
        // Point (0, 0) is pixel (50, 50) and y runs downward, so both coordinates must lie between
        // -50 and 49.
        return (uint)picture.GetPixel(50 + x, 50 + y);
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this object reachable and noting.
        Log.Written -= Note;
        Runtime.Dispose();
        network.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Note(string text, string stackTrace, LogType type) => Logged.Add(text);
}
