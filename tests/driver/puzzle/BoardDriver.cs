namespace Ribbonfall.Driver;

/// <summary>Plays the board of the puzzle scene that is showing, through real input.</summary>
public sealed class BoardDriver(GameDriver game)
{
    public GameDriver Game => game;
    public Main Main { get; } = game.Find<Main>("Puzzle");
    public PieceGrid Grid => Main._arrayOfShapes;

    /// <summary>The swaps that would match.</summary>
    public List<(GridCell From, GridCell To)> Moves => [.. Main.Stalemate.PossibleMoves(Grid)];

    public PieceData this[int x, int y] => Grid[x, y];

    /// <summary>Opens the scene without stage entry, so the server knows of no play. The board may still be moving.</summary>
    /// <param name="stageText">Null for the stage's own.</param>
    public static BoardDriver Open(GameDriver game, string? stageText, int stageID = 1, string orderText = "")
    {
        const string scene = Scenes.TemplateFolder + nameof(MySceneManager.Scene.Puzzle);
        var template = Template.Load(scene);
        Template.Register(scene, () => template.Build().Where<Main>(main => main.TrialStageText = stageText));
        (Main._nextStageID, Main._nextVelocity, Main.orderText, Main.unlimitedAP) = (stageID, -1, orderText, false);
        Device.Preferences.SetInt("stageID", stageID);

        var before = game.All("Puzzle").FirstOrDefault();
        game.Root.sceneManager.LoadSceneSingle(MySceneManager.Scene.Puzzle);
        game.Until(() => !before.Exists() && game.IsShowing(MySceneManager.Scene.Puzzle));
        Template.Register(scene, template.Build);
        return new BoardDriver(game);
    }

    /// <summary>Opens a sketched stage and waits until it can be played.</summary>
    public static BoardDriver Play(GameDriver game, StageSketch stage, int stageID = 1) => Open(game, $"{stage}", stageID).Rest();

    public static Vector2 ScreenPoint(GridCell cell) => Camera.Main!.WorldToScreen(cell.Position);

    public BoardDriver Tap(int x, int y)
    {
        game.Tap(ScreenPoint(new GridCell(x, y)));
        return this;
    }

    public BoardDriver Swipe(int x, int y, GridCell direction) => Swipe(new GridCell(x, y), new GridCell(x, y) + direction);

    public BoardDriver Swipe(GridCell from, GridCell to)
    {
        game.Drag(ScreenPoint(from), ScreenPoint(to), frames: 2);
        return this;
    }

    /// <summary>Waits until the board has settled, and checks it.</summary>
    public BoardDriver Rest(double seconds = 120)
    {
        game.Until(() => Main.IsAtRest, seconds, "the board is at rest");
        Check();
        return this;
    }

    /// <summary>Fails unless each cell holds exactly one live object, which stands in its place.</summary>
    public void Check()
    {
        foreach (var cell in Grid.Cells)
        {
            if (Grid[cell] is not { IsRunning: true, reservedDestroy: false } piece)
                throw new DriverException($"{cell} holds nothing that is alive.");
            if (piece.Transform.LocalPosition != cell.Position)
                throw new DriverException($"The {piece.Owner.Name} of {cell} stands at {piece.Transform.LocalPosition}.");
        }
        if (Main.Owner.AllInTree<PieceData>().Except(Grid.Pieces).FirstOrDefault(piece => !piece.reservedDestroy) is { } stray)
            throw new DriverException($"A {stray.Owner.Name} at {stray.Transform.LocalPosition} is in no cell.");
    }
}
