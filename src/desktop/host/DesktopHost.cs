using System.Diagnostics;
using Ribbonfall.Game;
using Ribbonfall.LocalServer;

namespace Ribbonfall.Desktop;

/// <summary>
/// A run in a window, on this machine's clock, sound and services. Its maker puts the first objects on the stage.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>How often a minimised game looks for notifications that are due.</summary>
    static readonly TimeSpan NapLength = TimeSpan.FromSeconds(1);

    readonly long started = Stopwatch.GetTimestamp();
    readonly FramePacer pacer = new();
    readonly GameWindow window;
    readonly DesktopDevice device;
    readonly HttpMessageHandler network;
    readonly SoundOutput? sound;
    readonly Action draw;

    /// <param name="server">The local server, if any. Like the window, it stays the caller's to dispose.</param>
    public DesktopHost(GameWindow window, string deviceFolder, AppSettings settings, GameServer? server = null)
    {
        Log.Written += Print;
        this.window = window;
        device = new DesktopDevice(window, deviceFolder, settings, server);
        network = server?.CreateHandler() ?? new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false };
        sound = SoundOutput.Open();
        Runtime = new Runtime(new RuntimeOptions
        {
            AppFolder = ContentFolder.App,
            DeviceFolder = deviceFolder,
            Device = device,
            Network = network,
            Seed = Random.Shared.Next(),
            Mixer = sound?.Mixer,
        });
        draw = () =>
        {
            window.Draw(Runtime);
            FramesShown++;
        };
    }

    public Runtime Runtime { get; }

    /// <summary>How many frames have been shown in the window.</summary>
    public long FramesShown { get; private set; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        while (RunFrame()) { }
    }

    /// <summary>Takes input, then draws the next frame or waits for its time. False once the window is closed.</summary>
    public bool RunFrame()
    {
        window.TakeEvents(Runtime.Input);
        if (window.IsClosed)
            return false;

        SetPaused(window.IsMinimised);
        device.Poll(Runtime.IsPaused);
        if (Runtime.IsPaused)
            window.WaitForEvent(NapLength);
        else
            Advance(Stopwatch.GetElapsedTime(started));
        return true;
    }

    public void Dispose()
    {
        sound?.Dispose();
        Runtime.Dispose();
        network.Dispose();
        Log.Written -= Print;
    }

    // Plain lines trace the player's own data, and stay off the terminal.
    static void Print(string text, string stackTrace, LogType type)
    {
        if (type != LogType.Log)
            Console.Error.WriteLine($"{type}: {(stackTrace.Length > 0 ? stackTrace : text)}");
    }

    void Advance(TimeSpan now)
    {
        var steps = pacer.TakeSteps(now);
        if (steps == 0)
            SDL_DelayNS((ulong)(pacer.NextStep - now).TotalNanoseconds);
        for (; steps > 0; steps--)
            Runtime.Step(steps == 1 ? draw : null);
    }

    void SetPaused(bool paused)
    {
        if (paused == Runtime.IsPaused)
            return;
        sound?.SetPaused(paused);
        Runtime.SetPaused(paused);
        // A paused window draws nothing, and so would hold what its last frames freed until it comes back.
        if (paused)
            PictureMemory.HandBackFreePages();
        pacer.Restart(Stopwatch.GetElapsedTime(started));
    }
}
