namespace Ribbonfall.Game.Tests;

/// <summary>A logged-in player, and ways to read a board. Pieces are put by game id.</summary>
public abstract class BoardTest : IDisposable
{
    protected const int Red = 0, Yellow = 1, Green = 2, Blue = 3, Purple = 4, Hole = 5, Rainbow = 7, Gap = 8, Dress = 90;

    /// <summary>Add a colour to each.</summary>
    protected const int BigBomb = 10, SmallBomb = 15, RowScissors = 20, ColumnScissors = 25, Aim = 30;

    /// <summary>A locked stone of three hits, which shows where effects have been.</summary>
    protected const int Rock = 220;

    /// <summary>Keeps a board that has no move of its own from being shuffled.</summary>
    protected static readonly int[] SpareMove = [Purple, Purple, Yellow, Purple];

    protected readonly GameDriver game;

    readonly World world = new();

    protected BoardTest() => game = world.StartReadyMade().LogIn();

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The bottom left corner as <see cref="StageSketch.Rows"/> draws it, with "x" for what has no colour.</summary>
    protected static string Corner(BoardDriver board, int width, int height) => string.Join('/',
        Enumerable.Range(0, height).Reverse().Select(y => string.Concat(Enumerable.Range(0, width).Select(x => board[x, y] switch
        {
            { IsEmpty: true } => '.',
            { IsHole: true } => '#',
            { IsRainbow: true } => '*',
            { HasColor: true } piece => "RYGBP"[piece.typeID],
            _ => 'x',
        }))));

    protected static int IdOf(PieceData piece) => OrderCodes.GameID(OrderCodes.OfServerID(piece.pieceIDinServer));

    protected static List<GridCell> Damaged(BoardDriver board) =>
        [.. board.Grid.Cells.Where(cell => IdOf(board.Grid[cell]) != Rock)];

    protected BoardDriver Play(StageSketch stage) => BoardDriver.Play(game, stage);

    /// <summary>The server has started no play, so the tests answer for it.</summary>
    protected void Accept(string command, string fields = "") =>
        game.Wire.Next(command, Faults.Body($$"""{"res_code":0{{fields}}}"""));

    protected void Arm(int itemID)
    {
        Accept("puzzle.use_item");
        game.Tap($"Items/Item{itemID - 99}");
    }

    protected BoardDriver KnockOut(BoardDriver board, int x, int y)
    {
        Arm(Main.KnockOutItem);
        return board.Tap(x, y).Rest();
    }
}
