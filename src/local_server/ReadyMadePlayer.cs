namespace Ribbonfall.LocalServer;

/// <summary>A device whose identity file holds <paramref name="Uuid"/> logs in as this player.</summary>
public sealed record ReadyMadePlayer(string Uuid, int UserId, string Name)
{
    /// <summary>Leaves out the identity, which is a credential.</summary>
    public override string ToString() => $"{Name} ({UserId})";
}
