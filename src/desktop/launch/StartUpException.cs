namespace Ribbonfall.Desktop;

/// <summary>Why the game cannot start, in one line that tells the user what to do.</summary>
public sealed class StartUpException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
