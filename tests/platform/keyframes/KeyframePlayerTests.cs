/*
 * Plays small keyframe animations before a camera and checks poses, pixels and events. The
 * constructor writes the cell maps and animation objects, then sets up the camera and shows the
 * toy, whose files must exist by then. Tests start clips on the shared player, step the game at 60
 * frames a second and look through ColorAt, which encodes the film anew at each call.
 */
using static Ribbonfall.Platform.Tests.Picture;

namespace Ribbonfall.Platform.Tests;

public sealed class KeyframePlayerTests : PlatformTest
{
    // The camera films the 100 × 100 units about the origin.
    readonly RenderTexture film = new(100, 100);
    readonly KeyframePlayer player;

    public KeyframePlayerTests()
    {
        Write("toy.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <rect id="bar" x="10" y="-5" width="30" height="10" fill="#F00"/>
              <rect id="tip" x="30" y="-5" width="10" height="10" fill="#00F"/>
              <use id="mirrored" href="#bar" transform="scale(-1 1)"/>
            </svg>
            """);
        // The hook stands before its parent on purpose: the order of the parts is the order of
        // drawing, whatever hangs on what. A key's easing names the way towards that key from the
        // one before it.
        Write("toy.json", """
            {
              "cellMaps": ["toy"],
              "parts": [
                {"name": "hook", "parent": "arm", "pivot": [20, 0]},
                {"name": "arm", "pivot": [10, 0], "cell": "toy/bar"},
                {"name": "hand", "parent": "arm", "cell": "toy/tip"}
              ],
              "clips": [
                {"name": "slide", "seconds": 1, "keys": {"arm": {"x": [[0, 0], [0.5, 8, "in"], [1, 20, "step"]]}}},
                {"name": "turn", "seconds": 1, "keys": {"arm": {"rotation": [[0, 90]]}}},
                {"name": "swap", "seconds": 1, "keys": {"hand": {"delay": 0.25, "cell": [[0, null], [0.5, "toy/mirrored"]]}}}
              ]
            }
            """);
        Write("glove.svg", """<svg xmlns="http://www.w3.org/2000/svg"><circle id="hand" r="4" fill="#0F0"/></svg>""");
        Write("glove.json", """{"cellMaps": ["glove"]}""");
        Spawn(new Camera { Size = 50, Target = film });
        player = Show("toy");
    }

    /// <summary>
    /// The arm's pivot adds 10 to its x keys. Frame 15 is halfway to the first key, and "in"
    /// squares the half: 10 + 8 × 0.25 = 12. At frame 59 "step" still holds 8, and after the end
    /// the last key's 20 stays.
    /// </summary>
    [Theory]
    [InlineData(15, 12)]
    [InlineData(59, 18)]
    [InlineData(90, 30)]
    public void KeysAreEasedAndTheLastPoseStays(int frames, float x)
    {
        player.Play(player.IndexOfClip("slide"), times: 1);
        Game.Step(frames);
        Assert.Equal(x, player.Find("arm").Transform.Position.X, 0.01f);
    }

    [Fact]
    public void OnlyTheLastPlayEndsAndTheHandlerDecidesWhatFollows()
    {
        var ends = 0;
        player.PlayEnded += _ =>
        {
            player.Play(1);
            // True keeps the player alive and false destroys it, even though another clip was
            // started just before.
            return ++ends < 2;
        };
        player.Play(0, times: 2);
        Game.Step(119);
        // Two plays of a second each end at frame 120, so one frame earlier the second is still
        // running and nothing has ended.
        Assert.Equal((1, 0), (player.PlaysLeft, ends));
        Game.Step(200);
        // The handler's Play gives no count and so runs endlessly, which is why no second end
        // comes in the remaining frames.
        Assert.Equal((KeyframePlayer.Endless, 1, 1), (player.PlaysLeft, player.ClipIndex, ends));

        player.Play(0, times: 1);
        player.Stop();
        Game.Step(90);
        // Stopping is not an end: the handler is not called.
        Assert.Equal((KeyframePlayer.Stopped, 1), (player.PlaysLeft, ends));

        player.Play(0, times: 1);
        Game.Step(60);
        Assert.False(player.IsAlive);
    }

    [Fact]
    public void PartsAndWhatHangsOnThemTurnTogetherAndKeepTheirOrder()
    {
        player.Find("arm/hook").AddChild(new SceneObject("Charm", new Box { Color = Color.Hex(0x00FF00) }).Sized(6, 30));
        player.Play(player.IndexOfClip("turn"));
        // The quarter turn about (10, 0) carries the bar to x 5 to 15 and y 0 to 30, with the tip
        // on its last 10. The charm now lies across (10, 10), 30 wide; the bar hides its middle
        // because the hook is drawn first, and it shows at (20, 10).
        Assert.Equal([Red, Blue, Green, Nothing],
            [ColorAt(10, 10), ColorAt(10, 25), ColorAt(20, 10), ColorAt(35, 0)]);

        // The tint multiplies whatever hangs on the parts too: red keeps its red, while the
        // charm's green becomes black.
        player.Color = new Color(1, 0, 1);
        Assert.Equal([Red, Black], [ColorAt(10, 10), ColorAt(20, 10)]);
    }

    [Fact]
    public void AChangedCellOutlastsCellKeysAndTheResetOfTheMaps()
    {
        player.Play(player.IndexOfClip("swap"));
        // The delay shifts the keys by 0.25 s and wraps round, so the clip starts at 0.75 s of its
        // keys, where the mirrored bar shows. Fifteen frames later it reaches 0 s and the empty
        // cell.
        Assert.Equal(Red, ColorAt(-20, 0));
        Game.Step(15);
        Assert.Equal(Nothing, ColorAt(-20, 0));

        player.AppendCellMaps(Show("glove"));
        var map = player.IndexOfCellMap("glove");
        player.ChangeCell(player.IndexOfPart("hand"), map, player.CellMaps[map].IndexOfCell("hand"));
        // A cell of -1 does not take the changed cell away again; the glove still shows below.
        player.ChangeCell(player.IndexOfPart("hand"), map, cell: -1);
        player.CellMaps = null;
        // Now 55 frames in, the keys stand at 0.92 - 0.25 = 0.67 s and would show the mirrored bar
        // if they still ruled the hand.
        Game.Step(40);

        Assert.Equal(-1, player.IndexOfCellMap("glove"));
        Assert.Equal([Green, Nothing], [ColorAt(0, 0), ColorAt(-20, 0)]);
    }

    // A film of enough parts that has stood still is kept as one picture; each change must show in the very next look.
    [Fact]
    public void AStillFilmShowsEachChangeAtOnce()
    {
        for (var other = 0; other < 3; other++)
            Show("toy").Owner.Transform.LocalPosition = new Vector2(0, -40);
        player.Play(player.IndexOfClip("turn"));
        Game.Step();
        uint[] Look() => [ColorAt(10, 10), ColorAt(10, 25), ColorAt(20, 10)];
        // Looks again twelve times so that a kept picture can come into use, and demands the same
        // colours throughout. The next change then meets a film that has stood still.
        uint[] Looks()
        {
            var first = Look();
            for (var look = 0; look < 12; look++)
                Assert.Equal(first, Look());
            return first;
        }

        Assert.Equal([Red, Blue, Nothing], Looks());
        player.Owner.Transform.LocalPosition = new Vector2(10, 0);
        Assert.Equal([Nothing, Nothing, Red], Looks());
        player.Owner.Transform.LocalPosition = Vector2.Zero;
        player.Color = new Color(0, 1, 1);
        // Black is the red bar without its red, still opaque; Nothing is a point that no part
        // covers.
        Assert.Equal([Black, Blue, Nothing], Looks());
        player.Find("arm/hand").Active = false;
        // The bar lies under the hand.
        Assert.Equal([Black, Black, Nothing], Looks());

        // Another film hung on a part, as a doll's accessory is, changes with what its own camera sees.
        Write("dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><rect width="20" height="20" fill="#FFF"/></svg>""");
        var accessory = new RenderTexture(20, 20);
        Spawn(new Camera { Size = 10, Target = accessory }).At(x: 500);
        var dot = Spawn(new Sprite { Texture = Assets.App.Texture("dot"), Color = Color.Hex(0x00FF00) }).At(x: 500).Get<Sprite>();
        var hook = player.Find("arm/hook");
        hook.AddChild(new SceneObject("Accessory", new Image { Texture = accessory }).Sized(6, 30));
        Assert.Equal([Black, Black, Green], Looks());
        dot.Color = Color.Hex(0x0000FF);
        Assert.Equal([Black, Black, Blue], Looks());

        // Anything else that hangs on a part is filmed live.
        hook.DestroyChildren();
        hook.AddChild(new SceneObject("Box", new Box { Color = Color.Hex(0xFFFFFF) }).Sized(6, 30));
        // The white box takes the player's tint, which removes its red.
        Assert.Equal([Black, Black, Green | Blue], Looks());
    }

    /// <summary>
    /// The four faults are broken JSON, a part that is its own parent, a cell from a map the object
    /// does not list, and a clip of no length.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"parts": [{"name": "a", "parent": "a"}]}""")]
    [InlineData("""{"parts": [{"name": "a", "cell": "toy/bar"}]}""")]
    [InlineData("""{"clips": [{"name": "a", "seconds": 0}]}""")]
    public void AMalformedObjectIsNamedAndNotLoaded(string json)
    {
        Write("bad.json", json);
        Assert.Null(Assets.App.Animation("bad"));
        Assert.StartsWith("Not an animation object: bad", Game.LogLines[^1]);
    }

    [Fact]
    public void AnObjectWithoutItsCellMapIsNotLoaded()
    {
        Write("bad.json", """{"cellMaps": ["absent"]}""");

        Assert.EndsWith("absent", Game.Provoke(() => Assert.Null(Assets.App.Animation("bad"))));
    }

    /// <summary>
    /// Every call makes a new instance, so several toys can stand in one film.
    /// </summary>
    static KeyframePlayer Show(string path) => Assets.App.Animation(path)!.Instantiate().Get<KeyframePlayer>();

    // The art's y runs downward.
    uint ColorAt(int x, int y) => new Picture(film.EncodePng())[x, -y];
}
