using System.Diagnostics;
using Ribbonfall.Desktop;

namespace Ribbonfall.Playtest;

/// <summary>
/// Times the game's screens in the real window, at the phone's size and without waiting for the display, and prints
/// a table of them and then the launch's and memory's figures. It is a measurement, and fails only if the game does.
/// </summary>
static class BenchCommand
{
    const int Width = 540, Height = 960;
    const int FewChanges = 10, ManyChanges = 100;

    public static void Run()
    {
        var figures = LaunchFigures.Measure();
        using var window = new GameWindow(waitForDisplay: false);
        window.Resize(Width, Height);
        var meter = new FrameMeter(window);
        var screens = new BenchScreens(meter);
        Console.WriteLine($"# {window.Size.Width} x {window.Size.Height}, {(window.UsesOpenGl ? "OpenGL" : "software")}, load {Load()}");

        var floor = screens.Floor();
        using var world = new World();
        var game = world.StartReadyMade().LogIn(download: true);
        var rows = screens.Game(game);
        Console.WriteLine("screen\tframe_ms\tp99_ms\tx_floor\tlogic_ms\tbytes_per_frame");
        foreach (var row in rows.Prepend(floor))
            Console.WriteLine($"{row.Screen}\t{row.FrameMs:0.00}\t{row.P99Ms:0.00}\t{row.FrameMs / floor.FrameMs:0.00}\t{row.LogicMs:0.00}\t{row.BytesPerFrame}");

        var churn = new SceneChurn(meter, game);
        var (few, many) = (churn.After(FewChanges), churn.After(ManyChanges));
        using var process = Process.GetCurrentProcess();
        figures.AddRange(
        [
            ($"managed_mb_after_{FewChanges}_scenes", $"{few.Managed / 1e6:0.0}"),
            ($"managed_mb_after_{ManyChanges}_scenes", $"{many.Managed / 1e6:0.0}"),
            ($"resident_mb_after_{FewChanges}_scenes", $"{few.Resident / 1e6:0}"),
            ($"resident_mb_after_{ManyChanges}_scenes", $"{many.Resident / 1e6:0}"),
            ("resident_mb_peak", $"{process.PeakWorkingSet64 / 1e6:0}"),
        ]);
        Console.WriteLine();
        foreach (var (figure, value) in figures)
            Console.WriteLine($"{figure}\t{value}");
        Console.WriteLine($"# load {Load()}");
    }

    static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";
}
