/*
 * Draws small scenes and compares pixels of the resulting picture with expected colours. xUnit
 * builds a new instance for each test, so the constructor first lays a black ground and writes two
 * vector pictures; a test then adds its own objects and calls Shot, which takes a screenshot at
 * that moment. Points are offsets from the middle of the picture, with y upward. The film tests
 * put a camera and its subject far off at x 2048, film them into a RenderTexture and show that in
 * the Ui.
 */
using static Ribbonfall.Platform.Tests.Picture;

namespace Ribbonfall.Platform.Tests;

public sealed class DrawingTests : PlatformTest
{
    public DrawingTests()
    {
        // Added first, so what a test adds to Ui later lies over it, and a point that nothing
        // covers reads as black.
        Ui.AddChild(Block("Ground", Canvas.Width, Canvas.Height, Black));
        // The slice borders are 10 wide but the red edge is only 8, so the inner 2 units of each
        // border are blue.
        Write("frame.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10 10 10 10">
              <rect width="30" height="30" fill="#F00"/><rect x="8" y="8" width="14" height="14" fill="#00F"/>
            </svg>
            """);
        Write("flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20">
              <rect width="20" height="20" fill="#FFF"/><rect width="10" height="10" fill="#F00"/>
            </svg>
            """);
    }

    Picture Shot() => new(Game.Screenshot());

    [Fact]
    public void Children_cover_parents_later_siblings_earlier_ones_and_higher_canvases_all()
    {
        // Added before the other canvas, so only its higher order can put it on top.
        Scenes.Add(Canvas.Named("Above", order: 1)).AddChild(Block("Top", 20, 20, White));
        Scenes.Add(Canvas.Named("Level")).Holding(
            Block("Parent", 200, 200, Red).Holding(Block("Child", 140, 140, Green)),
            Block("Sibling", 80, 80, Blue),
            Block("Hidden", 300, 300, White).Hidden());

        // Half widths decide the steps: 10 for Top, 40 for Sibling, 70 for Child, 100 for Parent.
        // At 120 the hidden block, reaching to 150, would show white if it were drawn.
        Assert.Equal([White, Blue, Green, Red, Black], Shot().Colors((0, 0), (30, 0), (60, 0), (90, 0), (120, 0)));
    }

    [Fact]
    public void Masks_clip_only_their_own_children_and_opacities_multiply()
    {
        SceneObject Faded(SceneObject child) => new SceneObject("Group", new Group { Opacity = 0.5f }).Holding(child);
        Ui.Holding(
            new SceneObject("Window", new Mask { CornerRadius = 40 }).Sized(100, 100).Holding(Block("Big", 600, 600, Red)),
            Faded(Faded(Block("Faint", 20, 20, Blue).At(y: 100))),
            Block("After", 20, 20, Green).At(y: -100));

        // The point (47, 47) is inside the 100-unit square but outside its rounded corner, whose
        // circle is centred on (10, 10) with radius 40. The two nested groups leave 0.5 × 0.5 =
        // 0.25 of the blue over black, which is 0x40. The green block is a sibling of the mask and
        // shows beyond it.
        Assert.Equal([Red, Black, Black, 0xFF000040, Green], Shot().Colors((45, 0), (55, 0), (47, 47), (0, 100), (0, -100)));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_borders()
    {
        Ui.AddChild(new SceneObject("Frame", new Image { Texture = Assets.App.Texture("frame") }).Sized(400, 200));

        // Five units in from an edge is red and twelve units in is blue. Stretched as a whole, the
        // red edge would be about 107 units wide at the sides and 53 at the top, so the blue
        // points would fail.
        Assert.Equal([Red, Blue, Red, Blue, Red], Shot().Colors((-195, 0), (-188, 0), (0, 95), (0, 88), (195, -95)));
    }

    // The corners, clockwise from the top left.
    [Theory]
    [InlineData(FillDirection.Right, 1, Red, Red, Red, Red)]
    [InlineData(FillDirection.Right, 0.5, Red, Black, Black, Red)]
    [InlineData(FillDirection.Up, 0.5, Black, Black, Red, Red)]
    [InlineData(FillDirection.Clockwise, 0.25, Black, Red, Black, Black)]
    public void A_tinted_picture_is_filled_in_its_direction(FillDirection direction, float amount, params uint[] corners)
    {
        // The tint multiplies the picture, so the flag's white parts turn red as well and a corner
        // is either red or unfilled.
        var image = new Image { Texture = Assets.App.Texture("flag"), Color = Color.Hex(Red) };
        (image.FillDirection, image.FillAmount) = (direction, amount);
        Ui.AddChild(new SceneObject("Flag", image).Sized(200, 200));

        Assert.Equal(corners, Shot().Colors((-50, 50), (50, 50), (50, -50), (-50, -50)));
    }

    [Fact]
    public void A_composed_picture_draws_its_parts_where_they_lie_and_in_order()
    {
        var flag = Assets.App.Texture("flag")!;
        var (corner, size) = (new Vector2(100, 50), new Vector2(20, 20));
        // The bounds and the parts share one coordinate space that need not start at zero. The
        // parts span only 30 of the 40 units of width, so the last quarter stays clear and shows
        // the ground at (150, 0).
        var pair = Texture.Composed("pair", new Rect(corner, new Vector2(40, 20)),
            [(flag, new Rect(corner, size)), (flag, new Rect(corner + new Vector2(10, 0), size))]);
        Ui.AddChild(new SceneObject("Pair", new Image { Texture = pair }).Sized(400, 200));

        // Each flag is red in its top left quarter; the second lies over the first's right half.
        Assert.Equal([Red, Red, White, White, Black], Shot().Colors((-150, 50), (-50, 50), (50, 50), (-150, -50), (150, 0)));
        // The frame has slice borders, and such a picture is refused as a part even when it is
        // placed at its own size.
        Assert.Throws<ArgumentException>(() =>
            Texture.Composed("sliced", new Rect(Vector2.Zero, new Vector2(30, 30)),
                [(Assets.App.Texture("frame")!, new Rect(Vector2.Zero, new Vector2(30, 30)))]));
    }

    [Fact]
    public void A_wipe_covers_the_dark_of_its_mask_first()
    {
        var wipe = Ui.AddChild(new SceneObject("Wipe").Sized(200, 200)).Add<Wipe>();
        (wipe.Material.MaskTex, wipe.Material.Color) = (Assets.App.Texture("frame"), Color.Hex(Green));

        // Sets the range before it takes the shot, so the three calls below must run in their
        // written order. They read the blue centre and then the red border of the mask: 1 covers
        // neither, 0.5 the centre alone, 0 both.
        uint[] ColorsAt(float range)
        {
            wipe.Material.Range = range;
            return Shot().Colors((0, 0), (90, 0));
        }

        Assert.Equal([Black, Black, Green, Black, Green, Green], [.. ColorsAt(1), .. ColorsAt(0.5f), .. ColorsAt(0)]);
    }

    [Fact]
    public void A_camera_sorts_by_order_then_depth_and_sees_only_its_layers()
    {
        // Without the canvas and its black ground, the black seen here is the camera's own
        // background.
        Ui.Destroy();
        var camera = Spawn(new Camera { Size = 64, CullingMask = 1, Background = Color.Hex(Black) }).At(x: 100).Get<Camera>();
        SceneObject Flag(uint color, float scale, int order, float depth)
        {
            var sprite = new Sprite { Texture = Assets.App.Texture("flag"), Color = Color.Hex(color), SortingOrder = order };
            var flag = Spawn(sprite, new PickArea { Size = new Vector2(20) }).At(x: 100).Scaled(scale);
            flag.Transform.LocalDepth = depth;
            return flag;
        }

        var (ordered, near, far) = (Flag(Red, 0.5f, 1, 9), Flag(Green, 1, 0, -1), Flag(Blue, 2, 0, 1));
        // Ten pixels go to a unit, so this flag covers 300 to 2100 pixels right of the middle. The
        // point at 340 would be white if the camera's mask let layer 10 through.
        Flag(White, 9, 5, 0).At(x: 220).Layer = 10;

        // Red wins by its sorting order despite the greatest depth; between equal orders the
        // smaller depth lies on top. The points are just below the middle, where the flag is
        // white, because its red quarter would turn black under a green or blue tint.
        Assert.Equal([Red, Green, Blue, Black], Shot().Colors((30, -9), (80, -9), (150, -9), (340, -9)));
        // Picking goes by depth alone, -1, 1, 9, so the flag drawn on top comes last.
        Assert.Equal([near, far, ordered], PickArea.At(camera.ScreenToWorld(At(30, 0))));
        Assert.Equal([far], PickArea.At(camera.ScreenToWorld(At(150, 0))));
        Assert.Equal(At(100, 50), camera.WorldToScreen(new Vector2(110, 5)));
    }

    [Fact]
    public void A_render_texture_shows_its_cameras_view_upright_and_reads_back()
    {
        var film = new RenderTexture(80, 40);
        // A size of 20 is half the film's height, so one unit fills one pixel.
        Spawn(new Camera { Size = 20, Target = film }).At(x: 2048);
        Spawn(new Sprite { Texture = Assets.App.Texture("flag") }).At(x: 2048);
        Spawn(new WorldCanvas()).At(x: 2048 + 30).Holding(Block("Badge", 10, 10, Green));
        Ui.AddChild(new SceneObject("View", new Image { Texture = film }).Sized(400, 200));

        var read = new Picture(film.EncodePng());

        Assert.Equal((80, 40), (read.Width, read.Height));
        // This camera has no background, so an empty point of the film is transparent. On the
        // screen the same point lets the black ground through.
        Assert.Equal([Red, White, Green, Nothing], read.Colors((-5, 5), (-5, -5), (30, 0), (-30, 0)));
        Assert.Equal([Red, White, Green, Black], Shot().Colors((-25, 25), (-25, -25), (150, 0), (-150, 0)));
    }

    // A flag whose middle is outside an 80 by 40 film, filmed five times over, with an edge or a corner reaching in.
    [Theory]
    [InlineData(45, 0, 0, 38, 5, Red)]
    [InlineData(-45, 0, 0, -38, 5, White)]
    [InlineData(0, 25, 0, -5, 18, White)]
    [InlineData(0, -25, 0, -5, -18, Red)]
    [InlineData(52, 0, 45, 39, 0, Red)]
    public void A_film_shows_what_reaches_into_its_view(float x, float y, float turn, int seenX, int seenY, uint color)
    {
        var film = new RenderTexture(80, 40);
        Spawn(new Camera { Size = 20, Target = film }).At(x: 2048);
        // In the last case the flag's half diagonal is about 14.1, so turned by 45 degrees it
        // reaches in to 52 - 14.1 = 37.9 and shows its red corner at 39. Unturned it would begin
        // at 42, outside the film's edge at 40.
        Spawn(new Sprite { Texture = Assets.App.Texture("flag") }).At(x: 2048 + x, y: y).Transform.Rotation = turn;
        Ui.AddChild(new SceneObject("View", new Image { Texture = film }).Sized(400, 200));

        Assert.Equal(color, Shot().Colors((5 * seenX, 5 * seenY))[0]);
    }

    [Fact]
    public void A_film_shows_a_thing_where_it_stands_at_each_drawing()
    {
        var film = new RenderTexture(40, 40);
        Spawn(new Camera { Size = 20, Target = film }).At(x: 2048);
        var flag = Spawn(new Sprite { Texture = Assets.App.Texture("flag") }).At(x: 2048 + 25);
        Ui.AddChild(new SceneObject("View", new Image { Texture = film }).Sized(400, 400));

        Assert.Equal([Red, White, Black], Shot().Colors((175, 50), (175, -50), (140, 50)));

        // No frame is stepped between the move and the next shot, so the drawing itself must film
        // the flag anew.
        flag.At(x: 2048);
        Assert.Equal([Red, Black], Shot().Colors((-50, 50), (175, 50)));
    }

    // Only the middle of such a picture is filled. Its twin is the same, but for a trace of colour everywhere, so it is
    // filled whole; drawn over the same ground, at sizes that rasterise anew, the two agree to a shade.
    [Fact]
    public void A_picture_with_clear_margins_draws_as_it_would_whole()
    {
        // Half the distance between the pictures. It exceeds the 175 units scanned to either side,
        // so neither scan touches the other picture.
        const int Apart = 180;
        const string Middle = """<circle cx="31" cy="22" r="9" fill="#F00"/><rect x="20" y="30" width="17" height="5" fill="#0F0"/>""";
        Write("margins.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="60" height="50">{Middle}</svg>""");
        Write("whole.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="50">
              <rect width="60" height="50" fill="#FFF" fill-opacity="0.008"/>{Middle}
            </svg>
            """);
        var (margins, whole) = (Placed("margins", x: -Apart), Placed("whole", x: Apart));

        foreach (var size in new[] { new Vector2(137, 91), new Vector2(331, 277) })
        {
            (margins.Transform.Size, whole.Transform.Size) = (size, size);
            var shot = Shot();
            var differences = 0;
            for (var y = -150; y < 150; y++)
            {
                for (var x = -175; x < 175; x++)
                {
                    var (a, b) = (shot[x - Apart, y], shot[x + Apart, y]);
                    // Compares the three colour bytes and leaves out alpha. The twin's trace adds
                    // up to 0.008 × 255, about 2, to a channel over black, which the tolerance of
                    // 3 admits.
                    if (Enumerable.Range(0, 3).Any(channel => Math.Abs((int)(a >> 8 * channel & 0xFF) - (int)(b >> 8 * channel & 0xFF)) > 3))
                        differences++;
                }
            }
            Assert.Equal(0, differences);
            // Two blank pictures would agree too, so a point in the circle must be red. The
            // circle's centre (31, 22) lies 1 right of and 3 above the middle (30, 25), scaled
            // here to the drawn size.
            Assert.Equal(Red, shot[(int)(size.X / 60) - Apart, (int)(size.Y * 3 / 50)]);
        }

        SceneObject Placed(string name, float x) =>
            Ui.AddChild(new SceneObject(name, new Image { Texture = Assets.App.Texture(name) }).At(x: x));
    }

    [Fact]
    public void Only_a_whole_picture_file_decodes()
    {
        var png = Assets.App.Texture("flag")!.EncodePng();

        Assert.Equal([Red, White], new Picture(Texture.Decode(png)!.EncodePng()).Colors((-5, 5), (5, 5)));
        // Half a file still begins with a PNG signature, so a good beginning must not be enough to
        // give a texture.
        Assert.All([[], png[..(png.Length / 2)], "<html>"u8.ToArray()], (byte[] file) => Assert.Null(Texture.Decode(file)));
    }
}
