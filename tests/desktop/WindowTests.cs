using Ribbonfall.Playtest;
using SkiaSharp;

namespace Ribbonfall.Desktop.Tests;

public class WindowTests
{
    // Wider than 9:16, so that the game's screen lies between bars.
    const int WindowWidth = 640, Bar = 50, Width = 540, Height = 960;

    [X11Theory]
    [InlineData("OpenGL")]
    [InlineData("software")]
    public void TheWindowTakesTheMouseAndJapaneseAndShowsWhatTheGameDraws(string drawing)
    {
        using var display = new VirtualDisplay();
        using var sheet = display.Start("Ribbonfall.Playtest", ["theme"],
            drawing == "OpenGL" ? [] : [("SDL_OPENGL_LIBRARY", "missing")]);
        sheet.WaitForLine($"drawing {drawing}");
        var window = display.FindWindow(sheet);
        display.Do($"windowmove {window} 0 0 windowsize {window} {WindowWidth} {Height} windowfocus {window}");

        var (field, list, untouched) = Rehearse("");
        sheet.Until(() => Shows(display, untouched), "the sheet is drawn between the bars");

        display.Do($"mousemove {field.X} {field.Y} click 1");
        sheet.WaitForLine("editing True");
        display.Do($"type {VirtualDisplay.Kana}");
        sheet.WaitForLine("name りぼん");
        display.Do("key ctrl+a ctrl+c End ctrl+v BackSpace Return");
        sheet.WaitForLine("name りぼんりぼん");
        sheet.WaitForLine("name りぼんりぼ");

        Flick(pixels: -60);
        WaitForList(offset => offset > 300, "flies on after the flick");
        Flick(pixels: 200);
        WaitForList(offset => offset < -5, "flies past its top");
        WaitForList(offset => offset == 0, "springs back");

        var typed = Rehearse("りぼんりぼ").Picture;
        sheet.Until(() => Shows(display, typed), "the name is drawn, and the list is back at its top");
        Assert.Equal(0, sheet.Stop("INT"));

        // The program stands still meanwhile, so the flick is as quick on a busy machine as on an idle one.
        void Flick(int pixels)
        {
            sheet.Signal("STOP");
            display.Do($"mousemove {list.X} {list.Y} mousedown 1 mousemove {list.X} {list.Y + pixels} mouseup 1");
            sheet.Signal("CONT");
        }

        void WaitForList(Func<float, bool> holds, string what) =>
            sheet.WaitForLine(line => line.Split(' ') is ["list", var offset] && holds(float.Parse(offset)), $"the list {what}");
    }

    /// <summary>The sheet without a window: where its field and list will be, and how it should look.</summary>
    static (SKPointI Field, SKPointI List, SKColor[] Picture) Rehearse(string name)
    {
        using var world = new World();
        var run = world.Start().WithBlankScenes();
        var field = Scenes.Add(ThemeSheet.Build()).GetInTree<InputField>();
        field.Text = name;
        run.Wait(1);
        using var picture = SKBitmap.Decode(run.Screenshot(Width, Height));
        return (Place(field.Owner), Place(run.Find("List")), picture.Pixels);

        static SKPointI Place(SceneObject target) =>
            new(Bar + (int)target.Transform.WorldRect.Center.X / 2, Height - (int)target.Transform.WorldRect.Center.Y / 2);
    }

    // OpenGL smooths edges a little differently; a wrong letter or a shifted row differs by far more.
    static bool Shows(VirtualDisplay display, SKColor[] expected) =>
        display.Capture(SKRectI.Create(Bar, 0, Width, Height)).Zip(expected)
            .Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 80) < 20;
}
