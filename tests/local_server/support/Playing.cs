using System.Security.Cryptography;
using System.Text;

namespace Ribbonfall.LocalServer.Tests;

static class Playing
{
    /// <summary>Starts a stage and sends its result twice, as a game does whose first reply was lost.</summary>
    public static async Task Play(
        this Device device, int stage, bool clear = true, int score = 1000, int pieces = 10, int made = 0)
    {
        var key = (await device.Ok("puzzle.start", ("stage_id", stage))).Text("key");
        var token = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{key}_{stage}_0123456789")));
        for (var repeat = 0; repeat < 2; repeat++)
        {
            await device.Ok("puzzle.result", ("stage_id", stage), ("token", token), ("is_clear", clear ? 1 : 0), ("score", score),
                ("use_pieces_key", 1), ("use_pieces_value", pieces), ("make_pieces_key", 15), ("make_pieces_value", made));
        }
    }

    /// <summary>Lets whole days pass, and logs in again.</summary>
    public static Task DaysLater(this Device device, World world, int days)
    {
        world.Clock.Advance(days * 24 * 60);
        return device.Login();
    }
}
