namespace Ribbonfall.LocalServer;

/// <summary>What a <see cref="GameServer"/> starts with. A class, so that printing it shows no key.</summary>
public sealed class ServerOptions
{
    /// <summary>The SQLite file that holds the world, made with its folder when missing. Processes may share it.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The folder of served content. Edits take effect at the next request.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The salt of the puzzle commands' token; the game has the same setting.</summary>
    public required string Salt { get; init; }

    /// <summary>The key with which the test store signs its receipts.</summary>
    public required string TestStoreKey { get; init; }

    /// <summary>The name by which the game addresses the server, whatever ports it listens on.</summary>
    public string Host { get; init; } = "ribbonfall.localhost";

    /// <summary>Its local time zone is the zone of every date on the wire.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the game's chance repeatable. Credentials never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Has "register" make a player who is named and past the tutorial.</summary>
    public bool RegisterReadyMade { get; init; }

    /// <summary>Hears, on any thread, of the server's own faults, such as broken content. The game sees an error.</summary>
    public Action<Exception>? OnFault { get; init; }
}
