namespace Ribbonfall.Desktop;

/// <summary>Keeps a device to one window. A second would end the first one's session and overwrite its files.</summary>
static class DeviceLock
{
    // What opening a locked file fails with: Windows' sharing violation, or EWOULDBLOCK as Linux and macOS number it.
    static readonly int Held = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Makes the device's folder and holds it until the result is disposed or the process ends.</summary>
    public static IDisposable Take(LaunchOptions options)
    {
        Directory.CreateDirectory(options.DeviceFolder);
        try
        {
            return File.Open(Path.Combine(options.DeviceFolder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == Held)
        {
            throw new StartUpException(
                $"The device \"{options.DeviceName}\" is in use: close its window, or choose another with --device NAME.");
        }
    }
}
