namespace Ribbonfall.Platform.Tests;

[Collection(nameof(Runtime))]
public sealed class KeyframePlayerTests : IDisposable
{
    const uint Red = 0xFFFF0000, Green = 0xFF00FF00, Blue = 0xFF0000FF, Nothing = 0;

    readonly KeyframeStage stage = new();
    readonly KeyframePlayer player;

    public KeyframePlayerTests()
    {
        stage.Write("toy.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <rect id="bar" x="10" y="-5" width="30" height="10" fill="#F00"/>
              <rect id="tip" x="30" y="-5" width="10" height="10" fill="#00F"/>
              <use id="mirrored" href="#bar" transform="scale(-1 1)"/>
            </svg>
            """);
        stage.Write("toy.json", """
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
        stage.Write("glove.svg", """<svg xmlns="http://www.w3.org/2000/svg"><circle id="hand" r="4" fill="#0F0"/></svg>""");
        stage.Write("glove.json", """{"cellMaps": ["glove"]}""");
        player = stage.Show("toy");
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(15, 12)]
    [InlineData(59, 18)]
    [InlineData(90, 30)]
    public void KeysAreEasedAndTheLastPoseStays(int frames, float x)
    {
        player.Play(player.IndexOfClip("slide"), times: 1);
        stage.Step(frames);
        Assert.Equal(x, player.Find("arm").Transform.Position.X, 0.01f);
    }

    [Fact]
    public void OnlyTheLastPlayEndsAndTheHandlerDecidesWhatFollows()
    {
        var ends = 0;
        player.PlayEnded += _ =>
        {
            player.Play(1);
            return ++ends < 2;
        };
        player.Play(0, times: 2);
        stage.Step(119);
        Assert.Equal((1, 0), (player.PlaysLeft, ends));
        stage.Step(200);
        Assert.Equal((KeyframePlayer.Endless, 1, 1), (player.PlaysLeft, player.ClipIndex, ends));

        player.Play(0, times: 1);
        player.Stop();
        stage.Step(90);
        Assert.Equal((KeyframePlayer.Stopped, 1), (player.PlaysLeft, ends));

        player.Play(0, times: 1);
        stage.Step(60);
        Assert.False(player.IsAlive);
    }

    [Fact]
    public void PartsAndWhatHangsOnThemTurnTogetherAndKeepTheirOrder()
    {
        player.Find("arm/hook").AddChild(new SceneObject("Charm", new Box { Color = Color.Hex(0x00FF00) }).Sized(6, 30));
        player.Play(player.IndexOfClip("turn"));
        Assert.Equal([Red, Blue, Green, Nothing],
            [stage.ColorAt(10, 10), stage.ColorAt(10, 25), stage.ColorAt(20, 10), stage.ColorAt(35, 0)]);

        player.Color = new Color(1, 0, 1);
        Assert.Equal([Red, 0xFF000000], [stage.ColorAt(10, 10), stage.ColorAt(20, 10)]);
    }

    [Fact]
    public void AChangedCellOutlastsCellKeysAndTheResetOfTheMaps()
    {
        player.Play(player.IndexOfClip("swap"));
        Assert.Equal(Red, stage.ColorAt(-20, 0));
        stage.Step(15);
        Assert.Equal(Nothing, stage.ColorAt(-20, 0));

        player.AppendCellMaps(stage.Show("glove"));
        var map = player.IndexOfCellMap("glove");
        player.ChangeCell(player.IndexOfPart("hand"), map, player.CellMaps[map].IndexOfCell("hand"));
        player.ChangeCell(player.IndexOfPart("hand"), map, cell: -1);
        player.CellMaps = null;
        stage.Step(40);

        Assert.Equal(-1, player.IndexOfCellMap("glove"));
        Assert.Equal([Green, Nothing], [stage.ColorAt(0, 0), stage.ColorAt(-20, 0)]);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"cellMaps": ["absent"]}""")]
    [InlineData("""{"parts": [{"name": "a", "parent": "a"}]}""")]
    [InlineData("""{"parts": [{"name": "a", "cell": "toy/bar"}]}""")]
    [InlineData("""{"clips": [{"name": "a", "seconds": 0}]}""")]
    public void AMalformedObjectIsNamedAndNotLoaded(string json)
    {
        stage.Write("bad.json", json);
        Assert.Null(Assets.App.Animation("bad"));
        Assert.StartsWith("Not an animation object: bad", stage.Logged[^1]);
    }
}
