namespace Ribbonfall.Playtest;

/// <summary>One world and one device, played at random for a while from a fresh install or from a ready-made player.</summary>
sealed class Journey(int seed, TimeSpan length, bool faults, bool readyMade)
{
    static readonly TimeSpan CheckEvery = TimeSpan.FromSeconds(30);

    readonly Trail trail = new();
    readonly HashSet<int> players = [];
    readonly HashSet<string> scenes = [];
    int actions;
    Ledger? ledger;

    public string Name => readyMade ? "ready-made player" : "fresh install";

    public string Summary =>
        $"{actions} inputs in {length.TotalMinutes} min on {string.Join(", ", scenes.Order())}; {ledger?.Summary}";

    /// <summary>Plays to the end; answers what went wrong, with the seed and the last inputs, or null.</summary>
    public string? Go()
    {
        try
        {
            Play();
            return null;
        }
        // The game's own faults come as a driver's exception; anything else, from the monkey's own code, with its stack.
        catch (Exception failure)
        {
            return $"""
                The monkey failed: seed {seed}{(faults ? " with faults" : "")}, {Name}, after {trail.Seconds:0.0} s of game time.
                {(failure is DriverException or MonkeyFailure ? failure.Message : failure.ToString())}
                The last inputs:
                {trail}
                Again: ./playtest monkey --seed {seed} --minutes {length.TotalMinutes}{(faults ? " --faults" : "")}
                """;
        }
    }

    void Play()
    {
        using var world = new World(seed, registerReadyMade: readyMade);
        var ledger = this.ledger = new Ledger(world.DatabasePath);
        world.Network = server => new Teller(server, ledger);
        var game = readyMade ? world.StartReadyMade() : world.Start();
        ledger.Open();

        var (hands, watchdog, gremlin) = (new Hands(new Random(seed), trail), new Watchdog(), new Gremlin(seed, trail));
        if (faults)
            gremlin.Haunt(game);
        var start = world.Clock.Now;
        double Seconds() => (world.Clock.Now - start - gremlin.Paused).TotalSeconds;
        var nextCheck = CheckEvery.TotalSeconds;

        for (; Seconds() < length.TotalSeconds; actions++)
        {
            trail.Seconds = Seconds();
            if (faults)
                game = gremlin.Disturb(world, game, () => world.Start());
            var targets = Hands.Targets();
            watchdog.Look(game, targets, trail.Seconds);
            hands.Act(game, targets);
            // Before the first scene has loaded, the one that holds the root has no name.
            if (Scenes.Active.Name is { Length: > 0 } scene)
                scenes.Add(scene);
            if (DataManager.userData is { userID: > 0 } user)
                players.Add(user.userID);
            if (Seconds() >= nextCheck)
            {
                Settle(game);
                ledger.Check(players);
                nextCheck = Seconds() + CheckEvery.TotalSeconds;
            }
        }
        Settle(game);
        ledger.Check(players);
    }

    // A command that is in flight has not yet been booked.
    static void Settle(GameDriver game) =>
        game.Until(() => !ApiRequestManager.Instance.server_signal_midst_flag, seconds: 70, what: "the command in flight ends");
}
