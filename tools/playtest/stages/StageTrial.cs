using System.Text.Json.Nodes;

namespace Ribbonfall.Playtest;

/// <summary>The bot's plays of one stage. They follow each other in a world whose seed is the stage's number.</summary>
static class StageTrial
{
    public static List<int> AllStages() =>
    [
        .. JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.Served, "master", "puzzle_stage.json")))!
            .AsArray().Select(row => (int)row!["id"]!),
    ];

    public static int CountWins(int stage, int plays)
    {
        using var world = new World(seed: stage);
        var game = world.StartReadyMade().LogIn();
        return Enumerable.Range(1, plays).Count(play =>
        {
            try
            {
                return new StageBot(Open(game, stage)).Play();
            }
            catch (Exception failure)
            {
                throw new DriverException(
                    $"Stage {stage}, play {play}: {failure}\nTo see it again: ./playtest stages {stage} --plays {play}");
            }
        });
    }

    /// <summary>Goes from anywhere to the stage's opening board, with the orders of its rows and its tip closed.</summary>
    public static BoardDriver Open(GameDriver game, int stage)
    {
        game.Root.dialogManager.ClearAllDialog();
        Main.SetOrder(PuzzleOrderDataModel.OfStage(stage));
        var board = BoardDriver.Open(game, stageText: null, stage, Main.orderText);
        if (board.Main.State == Main.PlayState.Loading || board.Main._stageID != stage)
            throw new DriverException($"Stage {stage} cannot be loaded.");
        if (game.Has("tipsImage"))
            game.Tap("PanelBase/Button_1");
        game.Until(() => board.Main.isPlayable && game.Root.dialogManager.GetDisplayNumber() == 0);
        return board;
    }
}
