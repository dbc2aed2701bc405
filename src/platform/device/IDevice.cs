namespace Ribbonfall.Platform;

/// <summary>The services of the machine that the game runs on. The desktop has the real ones; tests have their own.</summary>
public interface IDevice
{
    /// <summary>Local wall time.</summary>
    DateTime Now { get; }

    /// <summary>The operating system's name and version.</summary>
    string OperatingSystem { get; }

    /// <summary>Whether the game server can be expected to answer.</summary>
    bool IsOnline { get; }

    string Clipboard { get; set; }

    INotifications Notifications { get; }

    IPush Push { get; }

    IAttribution Attribution { get; }

    IStore Store { get; }

    Gallery Gallery { get; }

    /// <summary>Hands the file at an absolute path to the share sheet. False when nothing would take it.</summary>
    bool Share(string path);

    /// <summary>Opens an address that <see cref="Device.OpenUrl"/> has let through.</summary>
    void Open(Uri address);

    /// <summary>
    /// Turns typing on, with the input method's window by <paramref name="caret"/> in screen pixels; null turns it off.
    /// </summary>
    void SetTextInput(Rect? caret);
}
