/*
 * Measures how many managed bytes a frame allocates when nothing on a crowded screen changes. The
 * test builds a world camera, a second camera that films into a texture, and a canvas with a list
 * and many kinds of widget, then steps and draws the runtime in batches. The first batch only
 * warms up; the second is judged.
 */
using Ribbonfall.Game;
using SkiaSharp;
using Xunit.Abstractions;

namespace Ribbonfall.Platform.Tests;

public sealed class StillScreenTests(ITestOutputHelper output)
{
    const int Frames = 20;

    [Fact]
    public void A_still_screen_allocates_under_a_kilobyte_a_frame()
    {
        using var game = new Headless();
        var film = new RenderTexture(256, 256);
        Scenes.Add(new SceneObject("Main", new Camera(), new Sprite { Texture = Assets.App.Texture("Image/AppIcon") }));
        Scenes.Add(new SceneObject("Studio", new Camera { Size = 128, Target = film }));
        Scenes.Add(Canvas.Named("Ui")).Holding(
            Theme.Backdrop(Fabric.Pink),
            Theme.Panel("Panel").Inset(20),
            Theme.List("List", Enumerable.Range(0, 30).Select(Row)).Sized(600, 500).AtBottom(300),
            Theme.Column("Column", 8, Pieces().Append(new SceneObject("Film", new Image { Texture = film }).Sized(64, 64)))
                .AcrossTop(700));
        game.Type("Field", "りぼん");

        using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width / 4, Canvas.Height / 4));
        var canvas = surface.Canvas;
        // Created once, outside the measured loop, so the test adds no new delegate to each
        // frame's count.
        Action draw = () => game.Runtime.Draw(canvas, SKRect.Create(Canvas.Width / 4, Canvas.Height / 4));
        long BytesPerFrame()
        {
            // Counts the current thread only; what other threads allocate stays out of the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frames; frame++)
                game.Runtime.Step(draw);
            // Whole division rounds down, so 20,479 bytes over 20 frames count as 1023 and pass,
            // while 20,480 give 1024 and fail.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        }

        // The first frames rasterise the art and shape the texts.
        BytesPerFrame();
        var bytes = BytesPerFrame();

        output.WriteLine($"{bytes} bytes a frame");
        Assert.InRange(bytes, 0, 1023);
    }

    /// <summary>
    /// Thirty of these rows, 100 high each, stand in a list only 500 high.
    /// </summary>
    static SceneObject Row(int index) => Theme.Card("Card").Sized(0, 100).Holding(
        Theme.Body("Text", $"{index}番目のおくりものが届いています。"), Theme.Badge("Badge", "3"), Theme.SlotToggle("Slot"));

    static SceneObject[] Pieces() =>
    [
        Theme.Ribbon("Ribbon", "おしらせ"),
        Theme.Row("Buttons", 8,
            Theme.MainButton("Yes", "はい"), Theme.RoundButton("Close", Sign.Close), Theme.Checkbox("Check", on: true),
            Theme.SideButton("Off", "むこう").Where<Button>(button => button.Interactable = false)),
        Theme.TabRow("Tabs", Theme.Tab("A", "ふく", on: true), Theme.Tab("B", "かみ")),
        Theme.Slider("Slider", 400).Where<Slider>(slider => slider.Value = 0.5f),
        Theme.Field("Field", "なまえ", 400),
        Theme.Digits("Digits", number: "12,345").Sized(300, 50).At(),
        Theme.Balloon("Balloon", "とても長いので、小さな文字にしないと入りきらないひとことです。"),
        Theme.Lace().Sized(600, 24),
    ];
}
