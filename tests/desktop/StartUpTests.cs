/*
 * Starts the real desktop program on a virtual display and judges it from outside, by its pixels,
 * exit code, error output and files. One test plays a clean start and end; the others take away
 * something the program needs and expect a refusal through AssertRefuses.
 */
using SkiaSharp;

namespace Ribbonfall.Desktop.Tests;

public class StartUpTests
{
    [X11Fact]
    public void TheGameStartsDrawsAndEndsCleanly()
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay();
        using var game = display.Start("Ribbonfall.Desktop", ["--data", data.Root]);
        // Capture reads from the screen's corner, so the window has to lie there.
        display.Do($"windowmove {display.FindWindow(game)} 0 0");

        // A blank or plainly filled window has few colours; more than 2000 different ones show
        // that a picture is drawn.
        game.Until(() => display.Capture(SKRectI.Create(540, 960)).Distinct().Count() > 2000, "the title is drawn");

        Assert.Equal(0, game.Stop("TERM"));
        Assert.DoesNotMatch("Error|Exception", game.Errors);
        Assert.True(File.Exists(data.PathOf("world.db")));
    }

    [X11Theory]
    [InlineData("DISPLAY", "no display")]
    [InlineData("FONTCONFIG_FILE", "no Japanese font")]
    public void WhatTheMachineLacksIsToldInOneLine(string variable, string complaint)
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay();
        File.WriteAllText(data.PathOf("empty.conf"), "<fontconfig/>");
        // Either variable gets the same path: as a display it names none, and as a font
        // configuration it lists no fonts.
        using var game = display.Start("Ribbonfall.Desktop", ["--data", data.Root], (variable, data.PathOf("empty.conf")));

        AssertRefuses(game, complaint);
    }

    [X11Fact]
    public void ADeviceInUseAndABrokenWorldAreToldInOneLine()
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay();
        string[] arguments = ["--data", data.Root];
        File.WriteAllText(data.PathOf("world.db"), "This is no database.");

        // The test holds the device itself. The database is broken already, yet the first start
        // complains of the device; only once the lock is released does the second get as far as
        // the database.
        using (DeviceLock.Take(LaunchOptions.Parse(arguments)))
        {
            using var sameDevice = display.Start("Ribbonfall.Desktop", arguments);
            AssertRefuses(sameDevice, "\"default\" is in use");
        }

        using var afterwards = display.Start("Ribbonfall.Desktop", arguments);
        AssertRefuses(afterwards, $"Cannot open {data.PathOf("world.db")}");
    }

    static void AssertRefuses(ChildProcess game, string complaint)
    {
        Assert.Equal(1, game.WaitForExit());
        // Errors joins its lines without a final break, so a single piece means exactly one line.
        Assert.Contains(complaint, Assert.Single(game.Errors.Split('\n')));
    }
}
