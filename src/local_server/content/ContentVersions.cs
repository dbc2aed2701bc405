using System.Data;

namespace Ribbonfall.LocalServer;

/// <summary>
/// The versions of the served content as it is now. The database remembers each thing's digest, and its version rises
/// whenever the digest differs: also when an edit is taken back, since a device may hold the edited one.
/// </summary>
sealed class ContentVersions
{
    readonly IDbConnection db;
    readonly Dictionary<string, (string Digest, int Version)> known;

    public ContentVersions(IDbConnection db, ServedContent content)
    {
        this.db = db;
        known = db.Query<(string Name, string Digest, int Version)>("SELECT name, digest, version FROM content_versions")
            .ToDictionary(row => row.Name, row => (row.Digest, row.Version));

        Tables = [.. MasterTable.All.Select(table => (table, VersionOf(table.Path, content.Files.DigestOf(table.Path))))];
        Bundles = [.. content.Bundles.All().Select(bundle => (bundle, VersionOf($"bundles/{bundle.Id}", bundle.Digest)))];
        MasterData = VersionOf("master", string.Join(',', Tables.Select(entry => entry.Version)));
        Catalog = VersionOf("bundles", string.Join(',', Bundles.Select(entry => $"{entry.Bundle.Id}:{entry.Version}")));
        Constants = VersionOf("constants", content.ConstantsDigest);
    }

    public IReadOnlyList<(MasterTable Table, int Version)> Tables { get; }
    public IReadOnlyList<(Bundle Bundle, int Version)> Bundles { get; }
    public int MasterData { get; }
    public int Catalog { get; }
    public int Constants { get; }

    int VersionOf(string name, string digest)
    {
        var last = known.GetValueOrDefault(name);
        if (last.Digest == digest)
            return last.Version;
        var version = last.Version + 1;
        db.Execute("REPLACE INTO content_versions VALUES (@name, @digest, @version)", new { name, digest, version });
        return version;
    }
}
