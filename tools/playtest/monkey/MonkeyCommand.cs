namespace Ribbonfall.Playtest;

/// <summary>
/// Plays at random from a fresh install and then from a ready-made player, each for <see cref="Minutes"/> of game time,
/// and fails on the first fault it sees.
/// </summary>
sealed record MonkeyCommand(int Seed, double Minutes, bool Faults)
{
    /// <summary>Null for arguments that make no sense.</summary>
    public static MonkeyCommand? Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new(Random.Shared.Next(1, 1_000_000), Minutes: 5, Faults: false),
        ["--seed", var text, .. var rest] =>
            int.TryParse(text, out var seed) && Parse(rest) is { } command ? command with { Seed = seed } : null,
        ["--minutes", var text, .. var rest] =>
            double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var minutes) && minutes > 0 &&
            Parse(rest) is { } command ? command with { Minutes = minutes } : null,
        ["--faults", .. var rest] => Parse(rest) is { } command ? command with { Faults = true } : null,
        _ => null,
    };

    /// <summary>Answers the exit code: 0 when nothing went wrong.</summary>
    public int Run()
    {
        foreach (var readyMade in (bool[])[false, true])
        {
            var journey = new Journey(Seed, TimeSpan.FromMinutes(Minutes), Faults, readyMade);
            if (journey.Go() is { } failure)
            {
                Console.Error.WriteLine(failure);
                return 1;
            }
            Console.WriteLine($"{journey.Name}: {journey.Summary}");
        }
        return 0;
    }
}
