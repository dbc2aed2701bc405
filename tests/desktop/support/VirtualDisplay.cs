using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ribbonfall.Desktop.Tests;

/// <summary>An X server of a test's own, with a mouse, a keyboard and a screen that can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    /// <summary>The Japanese that the keyboard has keys for.</summary>
    public const string Kana = "りぼん";

    const int Width = 800, Height = 1200;

    readonly ScratchFolder folder = new();
    readonly ChildProcess server;
    readonly (string, string)[] environment;

    public VirtualDisplay()
    {
        server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root]);
        var name = ":" + server.WaitForLine(_ => true, "Xvfb has found a free display");
        environment =
        [
            ("DISPLAY", name), ("WAYLAND_DISPLAY", ""), ("XMODIFIERS", ""), ("LC_ALL", "C.UTF-8"), ("SDL_AUDIO_DRIVER", "dummy"),
        ];

        // For any other letter xdotool borrows a key for an instant, and a busy program looks it up too late.
        var keys = string.Concat(Kana.Select((letter, index) => $"replace key <FK0{index + 1}> {{ [ U{(int)letter:X4} ] }};"));
        File.WriteAllText(folder.PathOf("keymap"), $$"""
            xkb_keymap {
                xkb_keycodes { include "evdev" }; xkb_types { include "complete" }; xkb_compat { include "complete" };
                xkb_symbols { include "pc+us" {{keys}} };
            };
            """);
        Run("xkbcomp", [folder.PathOf("keymap"), name]);
    }

    public static string? WhyUnavailable => OperatingSystem.IsLinux() ? null : "Xvfb runs on Linux only.";

    /// <summary>Starts one of the solution's programs on this display.</summary>
    public ChildProcess Start(string assembly, string[] arguments, params (string, string)[] variables)
    {
        var program = Path.Combine(AppContext.BaseDirectory, assembly + ".dll");
        // Tests run in a shell's background would pass on its deafness to interrupts.
        return new ChildProcess("env", ["--default-signal=INT", "dotnet", program, .. arguments], [.. environment, .. variables]);
    }

    public string FindWindow(ChildProcess owner)
    {
        string[] search = ["search", "--onlyvisible", "--class", "ribbonfall"];
        string? window = null;
        owner.Until(() =>
        {
            using var xdotool = new ChildProcess("xdotool", search, environment);
            window = xdotool.WaitForExit() == 0 ? xdotool.WaitForLine(_ => true, "the window is named") : null;
            return window is not null;
        }, "the window is open");
        return window!;
    }

    /// <summary>Runs a chain of xdotool's commands.</summary>
    public void Do(string commands) => Run("xdotool", commands.Split(' '));

    /// <summary>An area's pixels, row by row.</summary>
    public SKColor[] Capture(SKRectI area)
    {
        // The screen is an XWD file: a header that begins with its length, 12 bytes for each palette entry, and the pixels.
        var file = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        var screen = MemoryMarshal.Cast<byte, SKColor>(file.AsSpan(start)).ToArray();
        var rows = Enumerable.Range(area.Top, area.Height);
        return [.. rows.SelectMany(y => screen.AsSpan(y * Width + area.Left, area.Width).ToArray())];
    }

    public void Dispose()
    {
        using (folder)
        using (server)
            server.Stop("TERM");
    }

    void Run(string program, string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, environment);
        Assert.True(tool.WaitForExit() == 0, $"{program} failed: {tool.Errors}");
    }
}
