using static Ribbonfall.Platform.Tests.Picture;

namespace Ribbonfall.Platform.Tests;

/// <summary>
/// A stage over the whole screen, filmed and shown on a canvas in front: what lies behind it is left undrawn only when no
/// pixel of it could show.
/// </summary>
public sealed class CoverTests : PlatformTest
{
    public CoverTests()
    {
        // Behind the stage, red; where nothing is drawn, plum, with less red.
        Ui.AddChild(Block("Behind", Canvas.Width, Canvas.Height, Red));
        Write("stage.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="720" height="1280">
              <g id="whole"><rect width="720" height="700" fill="#0F0"/><rect y="700" width="720" height="580" fill="#0F0"/></g>
              <g id="pinhole"><rect width="720" height="640" fill="#0F0"/><rect y="640.5" width="720" height="639.5" fill="#0F0"/></g>
              <g id="short"><rect x="1" width="719" height="1280" fill="#0F0"/></g>
            </svg>
            """);
    }

    SceneObject Stage(string cell, string pose = "", Func<SceneObject, SceneObject>? within = null)
    {
        Write("stage.json", $$"""
            {"origin": [360, 640], "size": [720, 1280], "cellMaps": ["stage"],
             "parts": [{"name": "wall", "cell": "stage/{{cell}}" {{pose}}}]}
            """);
        var film = new RenderTexture(Canvas.Width, Canvas.Height);
        Spawn(new Camera { Size = Canvas.Height / 2f, Target = film }).At(x: 8192);
        Assets.App.Animation("stage")!.Instantiate().At(x: 8192);
        var stage = new SceneObject("Stage", new Image { Texture = film }).Fill();
        Scenes.Add(Canvas.Named("Front", order: 1)).Holding(within?.Invoke(stage) ?? stage);
        return stage;
    }

    // The middles of the left edge, the right edge and the screen, then the corners. The first shot makes the stage's
    // pixels; the second is drawn knowing what they cover.
    uint[] Shot(int width = Canvas.Width, int height = Canvas.Height)
    {
        Game.Step();
        Game.Screenshot(width, height);
        var shot = new Picture(Game.Screenshot(width, height));
        var (left, right, top, bottom) = (-shot.Width / 2, shot.Width / 2 - 1, shot.Height / 2, 1 - shot.Height / 2);
        return shot.Colors((left, 0), (right, 0), (0, 0), (left, top), (right, top), (left, bottom), (right, bottom));
    }

    [Fact]
    public void A_whole_stage_shows_alone()
    {
        Stage("whole");
        Assert.All(Shot(), color => Assert.Equal(Green, color));
    }

    // The red that shows at the most telling point: the whole of it where the stage leaves a gap, a share where it is
    // only partly opaque.
    [Theory]
    [InlineData("pinhole", "", 0x70, "a gap of half a pixel")]
    [InlineData("short", "", 0xFF, "a pixel short of the edge")]
    [InlineData("whole", """, "opacity": 0.9""", 0x18, "a faint part")]
    [InlineData("whole", """, "rotation": 1""", 0xFF, "a turned part")]
    [InlineData("whole", """, "x": -1""", 0xFF, "a part moved aside")]
    [InlineData("whole", "", 0x18, "a faded picture", 0.9f)]
    [InlineData("whole", "", 0xFF, "a picture half filled", 1, 0.5f)]
    public void Whatever_lets_a_pixel_through_leaves_what_is_behind(
        string cell, string pose, int red, string why, float opacity = 1, float fillAmount = 1)
    {
        var stage = Stage(cell, pose, within: stage => new SceneObject("Fade", new Group { Opacity = opacity }).Fill().Holding(stage));
        stage.Get<Image>().FillAmount = fillAmount;

        Assert.True(Shot().Max(color => color >> 16 & 0xFF) >= red, why);
    }

    // At these sizes the stage's raster does not meet the screen's edges, or its two halves each other, on whole pixels,
    // and its softened edges let a little of what is behind through.
    [Theory]
    [InlineData(338, 600)]
    [InlineData(500, 889)]
    public void A_stage_whose_edges_are_softened_leaves_what_is_behind(int width, int height)
    {
        Stage("whole");

        Assert.DoesNotContain(Shot(width, height), color => color != Green && (color & 0xFF) != 0);
    }

    [Fact]
    public void A_stage_seen_through_a_window_leaves_what_is_round_it()
    {
        Stage("whole", within: stage => new SceneObject("Window", new Mask()).Sized(400, 400).Holding(
            new SceneObject("Screen").Sized(Canvas.Width, Canvas.Height).Holding(stage)));

        Assert.Equal([Red, Red, Green], Shot()[..3]);
    }
}
