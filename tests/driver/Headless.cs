namespace Ribbonfall.Driver;

/// <summary>
/// A run without a window, stepped frame by frame. Work on other threads is finished before each frame, so a reply always
/// arrives in the frame after its request. An exception or a missing resource in the run is thrown from the step.
/// </summary>
public partial class Headless : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ScratchFolder? scratch;
    readonly List<string> problems = [];

    /// <summary>An empty run on a device of its own, with no server to reach.</summary>
    public Headless(HttpMessageHandler? network = null, string? appFolder = null, Mixer? mixer = null)
        : this(new ManualClock(), deviceFolder: null, network ?? new SocketsHttpHandler { UseCookies = false },
            seed: 1, appFolder, mixer)
    {
    }

    private protected Headless(
        ManualClock clock, string? deviceFolder, HttpMessageHandler network, int seed,
        string? appFolder = null, Mixer? mixer = null)
    {
        deviceFolder ??= (scratch = new ScratchFolder()).Root;
        (WallClock, TestDevice, Wire) = (clock, new TestDevice(clock, deviceFolder), new Wire(network));
        Runtime = new Runtime(new RuntimeOptions
        {
            AppFolder = appFolder ?? ContentFolder.App,
            DeviceFolder = deviceFolder,
            Device = TestDevice,
            Network = Wire,
            Seed = seed,
            Mixer = mixer,
        });
        Log.Written += Hear;
    }

    public Runtime Runtime { get; }
    public ManualClock WallClock { get; }
    public TestDevice TestDevice { get; }
    public Wire Wire { get; }
    public List<string> LogLines { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FinishJobs();
            WallClock.Now += TimeSpan.FromSeconds(Clock.StepSeconds);
            Runtime.Step();
            ThrowProblems();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Lets that much time pass, undrawn, and answers what a frame allocated on the game's thread.</summary>
    public long BytesPerFrame(int seconds)
    {
        var frames = seconds * Clock.StepsPerSecond;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>
    /// Steps until the condition holds, and fails when it does not within <paramref name="seconds"/> of game time.
    /// </summary>
    public void Until(
        Func<bool> condition, double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new DriverException(
                    $"Still not so after {seconds} s: {what}\nThe log ends:\n{string.Join('\n', LogLines.TakeLast(8))}");
            Step();
        }
    }

    /// <summary>Minimises the window for a while.</summary>
    public void PauseFor(TimeSpan time)
    {
        Runtime.SetPaused(true);
        WallClock.Now += time;
        Runtime.SetPaused(false);
    }

    /// <summary>The screen as a PNG file.</summary>
    public byte[] Screenshot(int width = Canvas.Width, int height = Canvas.Height)
    {
        var picture = Runtime.Screenshot(width, height);
        ThrowProblems();
        return picture;
    }

    /// <summary>Runs an action that is meant to cause exceptions or miss resources, and answers with what it caused.</summary>
    public string Provoke(Action action) => DriverException.Catch(() =>
    {
        action();
        ThrowProblems();
    });

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Hear;
        Wire.Dispose();
        scratch?.Dispose();
        ThrowProblems();
    }

    private protected virtual IEnumerable<string> OtherProblems() => [];

    void FinishJobs()
    {
        if (!SpinWait.SpinUntil(() => Runtime.UnfinishedJobs <= Wire.Held, Patience))
            throw new DriverException("A transfer or a load does not end.");
    }

    void Hear(string text, string stackTrace, LogType type)
    {
        LogLines.Add(text);
        if (type == LogType.Exception)
            problems.Add(stackTrace);
        else if (text.StartsWith(Assets.MissingPrefix, StringComparison.Ordinal))
            problems.Add(text);
    }

    void ThrowProblems()
    {
        problems.AddRange(OtherProblems());
        if (problems.Count == 0)
            return;
        var report = string.Join('\n', problems);
        problems.Clear();
        throw new DriverException(report);
    }
}
