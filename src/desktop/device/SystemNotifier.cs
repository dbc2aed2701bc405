/*
 * Runs the desktop's own notification command and turns its exit code into an answer, on which
 * DesktopNotifications flashes the window if it is false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ribbonfall.Desktop;

/// <summary>The system's own program for notifications. Texts reach it as arguments, never inside a script.</summary>
static class SystemNotifier
{
    /// <summary>Answers whether the notification was shown.</summary>
    public static async Task<bool> Show(string title, string text)
    {
        // Systems other than Linux and macOS have no command here, so the answer is false and no
        // process starts.
        if (Command(title, text) is not { } command)
            return false;
        // Keeps the notifier's complaints off the game's terminal.
        command.RedirectStandardError = true;
        try
        {
            using var notifier = Process.Start(command)!;
            await notifier.WaitForExitAsync();
            return notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program is not installed.
            return false;
        }
    }

    static ProcessStartInfo? Command(string title, string text)
    {
        // The "--" ends the options, so a title such as "-5 coins" is not read as one.
        if (OperatingSystem.IsLinux())
            return new("notify-send", ["--app-name", GameWindow.Title, "--icon", WindowIcon.File, "--", title, text]);
        if (OperatingSystem.IsMacOS())
            return new("osascript",
                ["-e", "on run {a, b}", "-e", "display notification b with title a", "-e", "end run", "--", title, text]);
        return null;
    }
}
