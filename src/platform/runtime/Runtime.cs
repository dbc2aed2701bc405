using R3;
using SkiaSharp;

namespace Ribbonfall.Platform;

/// <summary>
/// One run of the game, from start to exit. The host makes it and steps it; the game reaches it through the static
/// faces (<see cref="Clock"/>, <see cref="Scenes"/>, <see cref="Device"/>…), so a process has one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another run has not ended.");
        current = this;

        Options = options;
        Random = new Random(options.Seed);
        Assets = new FolderAssets(new Folder(options.AppFolder));
        Files = new Folder(Path.Combine(options.DeviceFolder, "files"));
        Cache = new Folder(Path.Combine(options.DeviceFolder, "cache"));
        Preferences = new Preferences(new Folder(options.DeviceFolder));
        Http = new Http(options.Network);
        Scenes = new SceneLoader();

        ObservableSystem.DefaultTimeProvider = new GameTimeProvider();
        ObservableSystem.DefaultFrameProvider = new GameFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>How many transfers and loads are still at work on other threads.</summary>
    public int UnfinishedJobs => Jobs.Unfinished;

    internal static Runtime Current => current ?? throw new InvalidOperationException("The game is not running.");

    internal RuntimeOptions Options { get; }
    internal long Frame { get; private set; }
    internal double Delta { get; private set; }
    internal double Seconds { get; private set; }
    internal Random Random { get; }
    internal Assets Assets { get; }
    internal Folder Files { get; }
    internal Folder Cache { get; }
    internal Preferences Preferences { get; }
    internal Http Http { get; }
    internal SceneLoader Scenes { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal JobQueue Jobs { get; } = new();
    internal Renderer Renderer { get; } = new();
    internal TouchRouter Touch { get; } = new();
    internal Dictionary<string, Template> Templates { get; } = [];
    internal Dictionary<Type, object> Topics { get; } = [];

    /// <summary>Runs one frame. A host that is catching up passes <paramref name="draw"/> with its last frame only.</summary>
    public void Step(Action? draw = null, double seconds = Clock.StepSeconds)
    {
        Frame++;
        Delta = seconds;
        Seconds += seconds;

        Jobs.DeliverFinished();
        Input.Deliver(Touch);
        Scenes.CarryOutRequests();
        Lifecycle.RunStarts();
        Scenes.FinishLoads();
        Scheduler.AdvanceMotions();
        Lifecycle.RunUpdates();
        Scheduler.ResumeFrameWork();
        Lifecycle.RunDestructions();
        Layout.Rebuild(Scenes.Stage);
        draw?.Invoke();
        Scheduler.ResumeEndOfFrame();
    }

    /// <summary>Draws the screen as it stands into <paramref name="viewport"/>, which is in the canvas's pixels.</summary>
    /// <param name="artWidth">The width of the screen that art is rasterised for, if not the viewport's.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, float? artWidth = null) =>
        Renderer.DrawScreen(canvas, viewport, artWidth ?? viewport.Width);

    /// <summary>The screen as it stands, as a PNG file.</summary>
    public byte[] Screenshot(int width = Canvas.Width, int height = Canvas.Height) =>
        Png.Render(width, height, canvas => Draw(canvas, SKRect.Create(width, height)));

    /// <summary>Only a change is passed on, so the game sees pause and resume in pairs.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            Touch.Cancel();
        Lifecycle.RunPauses(paused);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Scenes.Stage.Destroy();
        Lifecycle.RunDestructions();
        Jobs.CancelAll();
        Http.Close();
        Renderer.Dispose();
        current = null;
    }
}
