/*
 * Takes pictures of the puzzle: its board, items and gimmicks, the special pieces at work, and the
 * ways a stage ends. Boards are written as sketches: Plain gives a calm base, Put lays chosen
 * pieces over it, and BoardDriver opens the result in the logged-in game. Swipes on such known
 * boards lead to known scenes, so a changed piece can change what a later shot shows.
 */
namespace Ribbonfall.Playtest;

static class PuzzleTour
{
    [Tour("Puzzle")]
    static void ShowBoard(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        // Put writes its values from the given cell to the right. Seven values from column 1 fill
        // columns 1 to 7 of row 0, and the two holes take columns 0 and 8.
        var board = BoardDriver.Play(game, Plain(18, "1,24,4,12,110,7").Put(1, 0, 130, 120, 130, 110, 130, 120, 130)
            .Put(0, 0, PieceCatalog.Hole).Put(8, 0, PieceCatalog.Hole).Put(2, 6, 21).Put(6, 4, 18).Put(5, 7, 7), stageID: 12);
        board.Tap(4, 5);
        album.Take(game, "Puzzle", after: 1.1);
        game.Tap("Items/Item3");
        album.Take(game, "Puzzle-item");
        // Queued before the tap that uses the item, since it applies to the next such command.
        game.Wire.Next("puzzle.use_item", Faults.Code(0));
        board.Tap(4, 5);
        album.Take(game, "Puzzle-item-marks", after: 2.2);
        // The board has to settle before the pause button is tapped.
        board.Rest();
        game.Tap("PauseButton");
        album.Take(game, "PuzzlePauseDialog");
        game.Tap("PanelBase/Button_1");

        BoardDriver.Play(game, EveryGimmick(), stageID: 48);
        album.Take(game, "Puzzle-gimmicks");

        // Set before the board opens, so that the puzzle starts at that step of the tutorial. No
        // sketch is given here.
        game.User.tutorial_id = 15;
        BoardDriver.Open(game, null).Main.SetAllowSwipePositionList(15);
        album.Take(game, "Puzzle-guided");
    }

    [Tour("PuzzleEffects")]
    static void ShowEffects(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        (string Name, int First, int Second, double After)[] swaps =
        [
            ("bomb", 15, 16, 0.65), ("scissors", 20, 26, 1), ("band", 15, 21, 1), ("aim", 30, 16, 1.1), ("rainbow", 7, 2, 0.3),
        ];
        // A new board for each pair keeps one effect from disturbing the next. For the bomb, 15
        // lies at column 3 and 16 at column 4 of row 5, and the swipe to the right exchanges them.
        foreach (var (name, first, second, after) in swaps)
        {
            BoardDriver.Play(game, Plain(5, "9,8000,3,30").Put(3, 5, first, second).Put(3, 3, 130, 180, 1301))
                .Swipe(3, 5, GridCell.Right);
            album.Take(game, $"Puzzle-{name}", after);
        }
    }

    [Tour("PuzzleEnd")]
    static void ShowEnds(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        // The tip has to be in place before the board opens, and its stage_id has to match the
        // stageID passed below.
        DataManager.m_app_puzzleTipsDataModel = [new PuzzleTipsDataModel { stage_id = 7, image_path = "tip_box.png" }];
        // Open is used here, not Play, and the tips dialog is pictured and then closed by hand.
        var board = BoardDriver.Open(game, $"{Plain(1, "1,3,4,60,170,4").Put(3, 5, 7, 0)}", stageID: 7);
        album.Take(game, "PuzzleTipsDialog");
        game.Tap("PanelBase/Button_1");
        game.Wait(0.5);
        // The sketch allows one turn, so this swipe spends the last one and leads to the offer to
        // continue.
        board.Rest().Swipe(3, 5, GridCell.Right).Rest();
        album.Take(game, "PuzzleContinueDialog", after: 1);
        // The offer is cleared, not answered, to make way for the next board.
        game.Root.dialogManager.ClearAllDialog();

        BoardDriver.Play(game, Plain(1, "9,12000,1,60").Put(3, 5, 7, 0)).Swipe(3, 5, GridCell.Right).Rest();
        album.Take(game, "PuzzleContinueDialog-score", after: 1);
        game.Root.dialogManager.ClearAllDialog();

        game.Wire.Next("puzzle.result", Faults.Code(0));
        // Nine turns and a small order let the same swipe clear the stage instead of running out
        // of turns.
        BoardDriver.Play(game, Plain(9, "1,10").Put(3, 5, 7, 0)).Swipe(3, 5, GridCell.Right).Rest();
        album.Take(game, "Puzzle-clear", after: 2.4);
    }

    /// <summary>A full board that has moves and no match.</summary>
    internal static StageSketch Plain(int turns, string orders) =>
        new StageSketch(turns, orders)
            .Filled(cell => (cell.X * 2 + cell.Y + cell.Y / 3 * (cell.X % 2 + 1)) % PieceCatalog.Colors).Refilled();

    /// <summary>
    /// The fill comes first because the pieces after it replace its cells. Its colour grows by 2
    /// for a step in X and by 1 for a step in Y, without the shift that Plain adds after every
    /// third row.
    /// </summary>
    static StageSketch EveryGimmick() => new StageSketch(30, "91,2,10200,2,30000,9")
        .Filled(cell => (cell.X * 2 + cell.Y) % PieceCatalog.Colors)
        .Put(0, 10, 5, 0, 0, 2, 5, 3, 90, 1, 5).Put(0, 9, 20, 26, 0, 17, 13, 34, 7).Put(0, 0, 5, 5).Put(7, 0, 5, 5)
        .Put(0, 7, 110, 120, 130, 140, 150, 160).Put(0, 6, 170, 180, 190, 200, 210, 220)
        .Put(0, 5, 1000, 1101, 1223, 1302, 1403, 1504)
        .Gimmick(1, 11, 10000, 10004, 10005, 0, 10000, 10003, 10000).Gimmick(0, 10, 10000, 0, 0, 0, 10000, 0, 0, 0, 10000)
        .Gimmick(6, 7, 10100, 10100, 10101).Gimmick(6, 6, 10103, 10102, 10102)
        .Gimmick(6, 5, 10101, 10102, 10102).Gimmick(6, 4, 10100, 10100, 10103)
        .Gimmick(0, 4, 30000, 30001, 30002, 30003, 30004, 30005)
        .Gimmick(0, 1, 30000, 30001).Gimmick(0, 2, 30000, 30000).Gimmick(0, 1, 10203).Gimmick(2, 3, 30003).Gimmick(2, 3, 10200)
        .Gimmick(3, 2, 20000, 20001, 20002, 20003, 20004, 20005).Gimmick(5, 0, 11000, 11000);
}
