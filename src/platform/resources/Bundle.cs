using System.IO.Compression;

namespace Ribbonfall.Platform;

/// <summary>A downloaded zip of assets. It is read into memory and never unpacked, so no entry's name becomes a path.</summary>
public sealed class Bundle : Assets
{
    readonly Dictionary<string, byte[]> entries = [];

    Bundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        foreach (var entry in archive.Entries.Where(entry => entry.FullName.Split('/').All(Folder.IsFileName)))
        {
            using var packed = entry.Open();
            using var bytes = new MemoryStream();
            packed.CopyTo(bytes);
            entries[entry.FullName] = bytes.ToArray();
        }
    }

    /// <summary>Opens a bundle off the main thread. A file that is missing or no zip ends the job with an error.</summary>
    public static Job<Bundle> Open(Folder folder, string path) => new(_ => Task.FromResult(new Bundle(folder.ReadBytes(path))));

    /// <summary>Frees the archive. Assets already taken from it stay usable.</summary>
    public void Unload() => entries.Clear();

    private protected override bool Exists(string file) => entries.ContainsKey(file);

    private protected override byte[] Read(string file) => entries[file];
}
