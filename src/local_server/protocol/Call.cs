using System.Data;
using System.Globalization;

namespace Ribbonfall.LocalServer;

/// <summary>All that one command works with. It lives as long as the command's transaction.</summary>
sealed class Call(ServerOptions options)
{
    public ServerOptions Options => options;
    public required Parameters Parameters { get; init; }
    public required IDbConnection Db { get; init; }
    public required ServedContent Content { get; init; }
    public required ContentVersions Versions { get; init; }

    /// <summary>The game's chance, which tests can seed. Never for <see cref="Credentials"/>.</summary>
    public required Random Random { get; init; }

    /// <summary>The time of the whole command. Times are Unix seconds everywhere but on the wire.</summary>
    public long Now { get; } = options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary><see cref="Now"/> on the server's wall clock, by which days turn over.</summary>
    public DateTime LocalTime =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Now), options.Clock.LocalTimeZone).DateTime;

    public DateOnly Today => DateOnly.FromDateTime(LocalTime);

    public Players Players => field ??= new Players(this);

    /// <summary>Not for commands that are open to <see cref="Access.Anyone"/>.</summary>
    public Session Session
    {
        get => field ?? throw new InvalidOperationException("The command has no session.");
        set;
    }

    /// <summary>The sender. Changes to it are saved when the command ends, unless it throws.</summary>
    public Player Player => Players.Get(Session.PlayerId ?? throw new Refusal(ResultCode.NotRegistered));

    /// <summary>The wire's form of a time; empty for none.</summary>
    public string DateText(long? time) => time is { } seconds
        ? TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), options.Clock.LocalTimeZone)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
        : "";
}
