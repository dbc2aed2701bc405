/*
 * Passes each line at once to Written's listeners, on the caller's thread; with no listener the
 * line is lost.
 */
namespace Ribbonfall.Platform;

public enum LogType { Log, Warning, Assert, Error, Exception }

public delegate void LogHandler(string text, string stackTrace, LogType type);

/// <summary>The run's log. It keeps nothing: whoever wants the lines listens for them.</summary>
public static class Log
{
    public static event LogHandler? Written;

    public static void Info(string text) => Written?.Invoke(text, "", LogType.Log);

    public static void Warning(string text) => Written?.Invoke(text, "", LogType.Warning);

    public static void Error(string text) => Written?.Invoke(text, "", LogType.Error);

    /// <summary>
    /// The text has only the type and message; the stack trace argument carries the whole ToString,
    /// inner exceptions included.
    /// </summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);
}
