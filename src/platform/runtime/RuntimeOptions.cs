namespace Ribbonfall.Platform;

/// <summary>Everything that reaches a run from outside, apart from its input.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder of the resources that ship with the game.</summary>
    public required string AppFolder { get; init; }

    /// <summary>The folder that holds everything this device stores.</summary>
    public required string DeviceFolder { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>
    /// Carries the game's HTTP requests, and stays the host's to dispose. It leaves cookies to the run, and so must follow no
    /// redirect, which would take the session's cookie to another host.
    /// </summary>
    public required HttpMessageHandler Network { get; init; }

    public required int Seed { get; init; }

    /// <summary>Where sound goes. Without one, sources keep time but nothing is synthesised.</summary>
    public Mixer? Mixer { get; init; }
}
