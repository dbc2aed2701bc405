namespace Ribbonfall.Platform;

/// <summary>The device as the game reaches it.</summary>
public static class Device
{
    const string StorePage = "market://details?id=";

    public static IDevice Services => Runtime.Current.Options.Device;

    /// <summary>The game's own files.</summary>
    public static Folder Files => Runtime.Current.Files;

    /// <summary>Files that may be lost at any time.</summary>
    public static Folder Cache => Runtime.Current.Cache;

    public static Preferences Preferences => Runtime.Current.Preferences;

    public static Http Http => Runtime.Current.Http;

    /// <summary>Opens a web page or the store page. Addresses come from the server, so anything else is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) &&
            (address.Scheme is "http" or "https" || url.StartsWith(StorePage, StringComparison.Ordinal)))
            Services.Open(address);
        else
            Log.Warning($"Not a web or store address: \"{url}\"");
    }
}
