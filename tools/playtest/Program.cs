/*
 * Picks one playtest command by matching the whole argument list against patterns, runs it, and
 * turns the outcome into the process's exit code. A finished command gives 0, a failure of the
 * driver or of start-up gives 1, and arguments that match no pattern give 2 with the usage on the
 * error stream. The monkey command is the exception, as it answers a code of its own.
 */
using Ribbonfall.Desktop;
using Ribbonfall.Playtest;

const string usage = """
    Usage: ./playtest COMMAND
      shots DIR [TOUR...]   plays through the game and writes a 720 x 1280 PNG of each screen into DIR;
                            with TOUR names, such as Theme, only those parts of the game;
                            with --largest before DIR, every player has the widest name and the largest numbers
      stages [STAGE...]     has a bot play every stage, or those such as 7 or 11-20, and prints "stage wins plays";
                            --plays N times each (20), in --jobs N processes (up to 4)
      monkey                taps, drags and types at random from a fresh install and from a ready-made player, and
                            fails on an exception, a screen with no way on, or a diamond or an item lost or doubled;
                            --seed N, --minutes M of game time each (5), --faults to also lose and garble requests
                            and replies, pause, and restart the game
      theme                 opens the sheet of theme pieces in the real window
      bench                 times the screens in the real window at 540 x 960 without vsync, and prints a table
                            (screen frame_ms p99_ms x_floor logic_ms bytes_per_frame) and the start's and memory's figures
    """;

try
{
    switch (args)
    {
        // Has to stand before the plain form, whose folder pattern would otherwise take
        // "--largest" as the directory.
        case ["shots", "--largest", var folder, .. var tours]:
            new Album(folder, largest: true).Fill(tours);
            return 0;
        case ["shots", var folder, .. var tours]:
            new Album(folder).Fill(tours);
            return 0;
        // When Parse answers null the pattern fails, and matching goes on down to the default, so
        // bad options end in the usage text and code 2.
        case ["stages", .. var options] when StagesCommand.Parse(options) is { } command:
            command.Run();
            return 0;
        case ["monkey", .. var options] when MonkeyCommand.Parse(options) is { } command:
            return command.Run();
        case ["bench"]:
            BenchCommand.Run();
            return 0;
        case ["theme"]:
            ThemeWindow.Show();
            return 0;
        case ["--help"]:
            Console.WriteLine(usage);
            return 0;
        default:
            Console.Error.WriteLine(usage);
            return 2;
    }
}
catch (Exception failure) when (failure is DriverException or StartUpException)
{
    // The two expected kinds of failure need just their message; another exception passes through
    // uncaught and keeps its stack trace.
    Console.Error.WriteLine(failure.Message);
    return 1;
}
