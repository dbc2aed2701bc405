namespace Ribbonfall.LocalServer;

/// <summary>Who sent a command.</summary>
sealed class Session
{
    public required int DeviceId { get; init; }

    /// <summary>None until the device has registered or taken an account over.</summary>
    public required int? PlayerId { get; set; }

    /// <summary>A secret that is the same in all of a device's sessions. It comes in the cookie and is never stored.</summary>
    public required string DeviceKey { get; init; }
}
