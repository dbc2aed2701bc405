namespace Ribbonfall.LocalServer;

/// <summary>A row of the plays table.</summary>
sealed record Play
{
    public int StageId { get; init; }
    public bool IsOpen { get; init; }
    public byte[] TokenHash { get; init; } = [];

    /// <summary>False for a play that began while life was unlimited.</summary>
    public bool CostLife { get; init; }

    /// <summary>The number of the latest continue.</summary>
    public int Continues { get; init; }
}
