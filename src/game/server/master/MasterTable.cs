namespace Ribbonfall.Game;

/// <summary>What sets one master table apart from the others.</summary>
/// <param name="Key">The key of its rows in a reply.</param>
public sealed record MasterTable<TRow>(
    int Id, string File, string Key, MasterTable<TRow>.StoreList Rows, MasterTable<TRow>.VersionField Version)
{
    public delegate ref List<TRow> StoreList();

    public delegate ref MasterVersions.MVersion? VersionField(MasterVersions versions);
}
