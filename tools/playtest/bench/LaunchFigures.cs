using System.Diagnostics;
using System.Globalization;
using Ribbonfall.Desktop;

namespace Ribbonfall.Playtest;

/// <summary>The game started as a player starts it, on fresh data: how soon it shows, what it holds, what it costs asleep.</summary>
static class LaunchFigures
{
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(5), Asleep = TimeSpan.FromSeconds(10);

    /// <summary>Call it first thing in the process, so that the first frame counts from the process's start.</summary>
    public static List<(string Figure, string Value)> Measure()
    {
        using var data = new ScratchFolder();
        using var launched = Launcher.Open(LaunchOptions.Parse(["--data", data.Root]));
        var host = launched.Host;
        while (host.FramesShown == 0 && host.RunFrame()) { }
        using var process = Process.GetCurrentProcess();
        var firstFrame = DateTime.UtcNow - Started(process);

        RunFor(host, Settle);
        process.Refresh();
        List<(string, string)> figures =
        [
            ("first_frame_s", $"{firstFrame.TotalSeconds:0.00}"),
            ("resident_mb_title", $"{process.WorkingSet64 / 1e6:0}"),
        ];

        launched.Window.Minimise(true);
        var waited = Stopwatch.StartNew();
        while (!launched.Window.IsMinimised && waited.Elapsed < Settle && host.RunFrame()) { }
        if (!launched.Window.IsMinimised)
        {
            figures.Add(("cpu_minimised_percent", "unknown: no window manager minimised the window"));
            return figures;
        }
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
        RunFor(host, Asleep);
        process.Refresh();
        var share = (process.TotalProcessorTime - cpu) / wall.Elapsed;
        figures.Add(("cpu_minimised_percent", $"{share * 100:0.00}"));
        return figures;
    }

    /// <summary>When the game's program was started: the script that runs it may have built it first, as the same process.</summary>
    static DateTime Started(Process process) =>
        double.TryParse(Environment.GetEnvironmentVariable("PLAYTEST_EXEC_TIME")?.Replace(',', '.'), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var seconds)
            ? DateTime.UnixEpoch.AddSeconds(seconds)
            : process.StartTime.ToUniversalTime();

    static void RunFor(DesktopHost host, TimeSpan time)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time && host.RunFrame();) { }
    }
}
