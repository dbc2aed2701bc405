/*
 * Checks the shipped stage content against itself: the stage rows, their text files, the order
 * rows, the tips with their images, and the items on offer. Each test starts a world and logs in
 * first, and then reads the tables of DataManager. PathOf leads from a row to its text file and
 * Read parses it. The last test plays the two tutorial stages with several seeds.
 */
namespace Ribbonfall.Game.Tests;

public class StageContentTests
{
    /// <summary>
    /// Stages 1 to 15 come with the app and have no bundle id above 0; stages 16 to 50 are read
    /// from bundle folders.
    /// </summary>
    const int Stages = 50, BuiltIn = 15;

    /// <summary>
    /// Looked up anew at each use, because the table has to be the one that is in place after the
    /// login.
    /// </summary>
    static List<PuzzleStageDataModel> Rows => DataManager.m_app_puzzleStageModel;

    [Fact]
    public void Texts_rows_orders_tips_and_bundles_are_in_step()
    {
        using var world = new World();
        world.StartReadyMade().LogIn();

        Assert.Equal(Enumerable.Range(1, Stages), Rows.Select(row => row.id));
        Assert.Equal(Rows.Take(BuiltIn), Rows.Where(row => row.asset_bundle_id <= 0));
        // Both sides are sorted, as the order of a directory listing is not guaranteed. The test
        // fails on a file without a row as well as on a row without a file.
        Assert.Equal(Rows.Select(PathOf).Order(),
            Directory.GetFiles(ContentFolder.Root, "stageData0*.txt", SearchOption.AllDirectories).Order());
        Assert.All(Rows, row =>
        {
            var stage = Read(row);
            Assert.Equal(row.turn, stage.Turns);
            // The text holds the game's own codes and the table holds server ids, so the ids are
            // converted before the two are compared, in the same sequence.
            Assert.Equal(stage.Orders,
                PuzzleOrderDataModel.OfStage(row.id).Select(order => (OrderCodes.OfServerID(order.param_1), order.param_2)));
            // A score target takes the room of two orders, so beside it there is place for just
            // one more.
            Assert.InRange(stage.Orders.Count, 1, stage.Orders.Exists(order => order.Code == OrderCodes.ScoreTarget) ? 2 : 3);
            Assert.Distinct(stage.Orders.Select(order => OrderCodes.TypeOf(order.Code)));
        });

        var tips = DataManager.m_app_puzzleTipsDataModel;
        Assert.Distinct(tips.Select(tip => tip.stage_id));
        Assert.All(tips, tip => Assert.InRange(tip.stage_id, 3, Stages));
        // The served files are compared by their names without extension. An image that no tip
        // uses fails here, and so does one that two tips share.
        Assert.Equal(
            Directory.GetFiles(Path.Combine(ContentFolder.Served, "images", "puzzle"))
                .Select(file => Path.GetFileNameWithoutExtension(file) + ".png").Order(),
            tips.Select(tip => tip.image_path).Order());
    }

    [Fact]
    public void Each_blocker_and_gimmick_first_comes_alone_and_with_its_tip()
    {
        using var world = new World();
        world.StartReadyMade().LogIn();
        HashSet<string> known = [];

        foreach (var row in Rows)
        {
            var stage = Read(row);
            var codes = stage.Layers.Append(stage.Pieces).SelectMany(layer => layer).Select(entry => entry.Code);
            var topics = codes.Select(TopicOf).OfType<string>().ToHashSet();
            // The stages are walked in order while the known topics grow. A stage that brings
            // something new may hold no other topic, not even a known one. If it brings two at
            // once, one is picked here and the comparison below fails on the other.
            if (topics.Except(known).FirstOrDefault() is not { } novelty)
                continue;

            // A plate needs bubbles to hide under.
            Assert.Equal(novelty == "hidden_plate" ? ["bubble", novelty] : [novelty], topics.Order());
            Assert.Contains(DataManager.m_app_puzzleTipsDataModel,
                tip => (tip.stage_id, tip.image_path) == (row.id, $"tip_{novelty}.png"));
            known.Add(novelty);
        }
    }

    [Fact]
    public void Every_item_that_a_stage_offers_has_its_picture_and_its_product()
    {
        using var world = new World();
        world.StartReadyMade().LogIn();

        // The start items, the board's items and the life item.
        Assert.All(new[] { 1, 2, 3, 100, 101, 102, SettingStageDialog.lifeItemID }, itemID =>
        {
            var row = Assert.Single(DataManager.m_app_supportItem, row => row.id == itemID);
            Assert.True(Assets.App.Has(CommonFunc.PartsFolder + row.image_path), row.image_path);
            Assert.True(ItemShop.ProductOf(itemID) is { price: > 0 }, $"item {itemID} has no price");
        });
    }

    [Theory]
    [InlineData(1, 15, new[] { 4, 9, 5, 9, 6, 6, 6, 5 })]
    [InlineData(2, 27, new[] { 6, 9, 6, 10, 6, 7, 6, 8 })]
    public void A_tutorial_stage_clears_on_its_second_guided_swap_whatever_the_seed(int stageID, int firstStep, int[] swaps)
    {
        HashSet<string> outcomes = [];
        for (var seed = 1; seed <= 4; seed++)
        {
            using var world = new World(seed);
            var game = world.StartReadyMade().LogIn();
            game.User.tutorial_id = firstStep;
            game.Wire.Next("user.set_tutorial", Faults.Silence);
            var board = BoardDriver.Open(game, stageText: null, stageID).Rest();

            foreach (var (i, swap) in swaps.Chunk(4).Index())
            {
                // Checked before both swaps, so a stage that clears on the first one fails at the
                // second.
                Assert.Equal(Main.PlayState.Playing, board.Main.State);
                board.Main.SetAllowSwipePositionList(firstStep + i);
                board.Main.isPlayable = true;
                GridCell[] cells = [new(swap[0], swap[1]), new(swap[2], swap[3])];
                // Odd seeds swipe from the second cell to the first and even seeds the other way,
                // so the guided swap has to work from either end.
                board.Swipe(cells[seed % 2], cells[1 - seed % 2]).Rest();
            }

            Assert.Equal(Main.PlayState.Ended, board.Main.State);
            outcomes.Add(string.Join(',', board.Grid.Pieces.Select(piece => piece.pieceIDinServer)));
        }
        // The four seeds must leave the same pieces on the board, so nothing random may show in
        // these stages up to the clear.
        Assert.Single(outcomes);
    }

    /// <summary>
    /// The id is padded to four digits, so stage 7 is stageData0007.txt. A bundle's folder is found
    /// by its id and an underscore; Single throws if there is none or more than one.
    /// </summary>
    static string PathOf(PuzzleStageDataModel row) => Path.Combine(
        row.asset_bundle_id > 0
            ? Directory.GetDirectories(Path.Combine(ContentFolder.Served, "bundles"), $"{row.asset_bundle_id}_*").Single()
            : Path.Combine(ContentFolder.App, "Data", "StageData"),
        $"stageData{row.id:0000}.txt");

    static StageText Read(PuzzleStageDataModel row) =>
        Assert.IsType<StageText>(StageText.Parse(File.ReadAllText(PathOf(row)), Main._gridWidth, Main._gridHeight));

    /// <summary>The tip that explains a piece's game id or a gimmick's code; null for what needs none.</summary>
    static string? TopicOf(int code) => code switch
    {
        >= 30003 => "cloth",
        >= 30000 => "bubble",
        >= 20000 => "wall",
        >= 11000 or PieceCatalog.Goal => "goal_piece",
        >= 10200 => "hidden_plate",
        >= 10100 => "belt",
        >= 10003 => "generator",
        >= 10000 => null,
        >= PieceCatalog.Ice => "ice",
        >= PieceCatalog.Lock => "lock",
        >= PieceCatalog.LockedStone => "locked_stone",
        >= PieceCatalog.Stone => "stone",
        >= PieceCatalog.LockedBox => "locked_box",
        >= PieceCatalog.Box => "box",
        _ => null,
    };
}
