namespace Ribbonfall.Playtest;

/// <summary>
/// Loses requests and replies, answers with error codes and garbled bodies, minimises the window for a while, and stops
/// the game to start it again on the same device.
/// </summary>
sealed class Gremlin(int seed, Trail trail)
{
    const double RequestOdds = 0.08, PauseOdds = 0.004, RestartOdds = 0.002;

    static readonly int[] Codes = [-1, -20, -22, -23, -25, -30, 1, 10, 11, 15, 20, 21, 30, 31, 40, 45, 50, 55, 60, 62, 777];

    readonly Random dice = new(seed * 17 + 3);
    readonly Lock gate = new();
    // Requests are sent off the game's thread, and two sent in one frame may arrive in either order. Each is therefore
    // judged by dice of its own, thrown from its name and how many of that name came before, so that a seed plays the
    // same faults however busy the machine is.
    readonly Dictionary<string, int> sentBefore = [];

    public TimeSpan Paused { get; private set; }

    /// <summary>Makes some of the requests of a new run fail.</summary>
    public void Haunt(GameDriver game) => game.Wire.Chance = Choose;

    /// <summary>Now and then pauses the game, or starts it anew; answers the game that runs afterwards.</summary>
    public GameDriver Disturb(World world, GameDriver game, Func<GameDriver> restart)
    {
        var roll = dice.NextDouble();
        if (roll < PauseOdds)
        {
            var time = TimeSpan.FromSeconds(dice.Next(2) == 0 ? dice.Next(1, 120) : dice.Next(600, 30 * 3600));
            trail.Add($"minimise the window for {time}");
            game.PauseFor(time);
            Paused += time;
        }
        else if (roll < PauseOdds + RestartOdds)
        {
            trail.Add("stop the game and start it again");
            game = restart();
            Haunt(game);
        }
        return game;
    }

    Fault? Choose(Sent request)
    {
        lock (gate)
        {
            var count = sentBefore[request.Name] = sentBefore.GetValueOrDefault(request.Name) + 1;
            var network = new Random(unchecked((seed * 31 + 7) * 486187739 + StableHash($"{request.Name}#{count}")));
            if (network.NextDouble() >= RequestOdds)
                return null;
            var (name, fault) = network.Next(7) switch
            {
                0 => ("lose the request", Faults.Dropped),
                1 => ("lose the reply", Faults.ReplyLost),
                2 => ("garble the reply", Faults.Garbled),
                3 => ("answer garbage", Faults.Body([0xFF, 0xFE, 0x7B, 0x00, 0xC3])),
                4 => ("answer a body that is no object", Faults.Body("[1, \"x\"")),
                5 when network.Next(4) == 0 => ("never answer", Faults.Silence),
                _ => Codes[network.Next(Codes.Length)] is var code ? ($"answer code {code}", Faults.Code(code)) : default,
            };
            trail.Add($"{name} to {request.Name}");
            return fault;
        }
    }

    // Unlike a string's own hash, or HashCode's, the same in every run.
    static int StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var letter in text)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
