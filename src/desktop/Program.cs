/*
 * Plays the game that the arguments ask for; a start-up failure becomes a line on stderr and an
 * exit code.
 */
using Ribbonfall.Desktop;

try
{
    // Help wins before parsing, so it is shown even beside a malformed argument.
    if (args.Any(argument => argument is "--help" or "-h"))
        Console.WriteLine(LaunchOptions.Usage);
    else
        Launcher.Play(LaunchOptions.Parse(args));
    return 0;
}
catch (StartUpException failure)
{
    Console.Error.WriteLine(failure.Message);
    return failure.ExitCode;
}
