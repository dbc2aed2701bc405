/*
 * Checks the two conversions between game ids and server ids, and the picture that belongs to each
 * server id. Each table lists what is expected, and AssertMap compares the function with it over a
 * wide range, so ids left out of the table are checked too. The two tables are not mirror images:
 * game id 90 becomes 46, but 46 becomes 91.
 */
namespace Ribbonfall.Game.Tests;

// A run is a first id, what it maps to, how many follow in the same way, and the steps on both sides.
public class PieceIdTests
{
    static readonly IEnumerable<int> AllIds = Enumerable.Range(-10, 31000);

    [Fact]
    public void Game_ids_map_to_server_ids() => AssertMap(CommonFunc.ConvertGamePieceIDintoPieceID,
        new(0, 15, 5), new(5, 1), new(7, 45), new(8, 2), new(10, 40, 5), new(15, 35, 5), new(20, 25, 5), new(25, 30, 5),
        new(30, 20, 5), new(90, 46), new(110, 3, 12, FromStep: 10), new(1000, 1000, 6, FromStep: 100, ToStep: 100),
        new(10200, 10040, 7), new(10207, 10033, 7), new(10214, 10047, 4), new(20000, 20004, 3));

    [Fact]
    public void Server_ids_map_to_game_ids() => AssertMap(CommonFunc.ConvertPieceIDintoGamePieceID,
        new(0, 8), new(1, 5), new(2, 8), new(3, 110, 6, ToStep: 10), new(15, 0, 5), new(20, 30, 5), new(25, 20, 5),
        new(30, 25, 5), new(35, 15, 5), new(40, 10, 5), new(45, 7), new(46, 91), new(1000, 1000, 6, FromStep: 100, ToStep: 100),
        new(10033, 10207, 7), new(10040, 10200, 7), new(10047, 10214, 4));

    [Fact]
    public void Server_ids_name_pictures_that_all_exist()
    {
        (int First, string Kind, int Count)[] kinds =
        [
            (3, "box", 3), (6, "lockbox", 3), (9, "stone", 3), (12, "lockstone", 3), (15, "nomal", 5), (20, "aim", 5),
            (25, "hasamiyoko", 5), (30, "hasamitate", 5), (35, "bomb1", 5), (40, "bomb2", 5), (45, "rainbow", 1),
            (46, "object", 1), (1000, "lock2", 3), (1300, "ice", 3),
            (20001, "wall2", 3), (20004, "wall1", 3), (30001, "bubble", 3), (30004, "hide", 3),
        ];
        // The eighteen ids from 10033 to 10050 share one picture, while the other kinds number
        // theirs from 01.
        var names = Enumerable.Range(10033, 18).ToDictionary(id => id, _ => "pz_statue_2x2");
        foreach (var (first, kind, count) in kinds)
        {
            // Ids from 1000 and 1300 go up in hundreds, so 1100 is pz_lock2_02; the rest go up by
            // one, so 16 is pz_nomal_02.
            for (var index = 0; index < count; index++)
                names.Add(first + index * (first is 1000 or 1300 ? 100 : 1), $"pz_{kind}_0{index + 1}");
        }
        using var run = new Headless();

        Assert.DoesNotContain(AllIds, id => CommonFunc.GetPieceName(id) != names.GetValueOrDefault(id, ""));
        Assert.All(names, piece => Assert.Equal(piece.Value, CommonFunc.GetPieceImage(piece.Key, false).Name));
        // Game id 3 is server id 18, the fourth from 15. Game id 1003 has no server id and gets a
        // picture of 50 by 50 instead.
        Assert.Equal("pz_nomal_04", CommonFunc.GetPieceImage(3, byIDInGame: true).Name);
        Assert.Equal(new Vector2(50), CommonFunc.GetPieceImage(1003, byIDInGame: true).Size);
    }

    static void AssertMap(Func<int, int> map, params Run[] runs)
    {
        // ToDictionary throws on a repeated key, so two runs in a table must not cover the same
        // id.
        var expected = runs
            .SelectMany(run => Enumerable.Range(0, run.Count).Select(n => (run.From + n * run.FromStep, run.To + n * run.ToStep)))
            .ToDictionary();
        // An id that no run covers has to give -1.
        Assert.DoesNotContain(AllIds, id => map(id) != expected.GetValueOrDefault(id, -1));
    }

    sealed record Run(int From, int To, int Count = 1, int FromStep = 1, int ToStep = 1);
}
