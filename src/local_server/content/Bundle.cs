/*
 * Takes stamps of a folder's files at construction, then derives the digest and the zip from that
 * list on first use and keeps both. A shelf can therefore build a new instance cheaply, compare it
 * by HasSameFilesAs and keep the old one with its finished work.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Ribbonfall.LocalServer;

/// <summary>A folder of content as one zip, whose entries are named by their paths in it. Packed when first wanted.</summary>
sealed class Bundle(int id, DirectoryInfo source)
{
    // A fixed date, so that the same files always give the same zip.
    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly EnumerationOptions VisibleFiles = new() { RecurseSubdirectories = true };

    /// <summary>
    /// Ordinal order makes digest and zip independent of the order in which the file system lists
    /// files.
    /// </summary>
    readonly FileStamp[] files =
        [.. source.EnumerateFiles("*", VisibleFiles).Select(FileStamp.Of).OrderBy(file => file.Path, StringComparer.Ordinal)];

    public int Id => id;
    public string FileName => $"{source.Name}.zip";
    public string Digest => field ??= Hash();
    public byte[] Zip => field ??= Pack();
    /// <summary>
    /// Rounds up: 1024 bytes give 1, 1025 give 2. Reading this packs the bundle.
    /// </summary>
    public int Kilobytes => (Zip.Length + 1023) / 1024;

    public bool HasSameFilesAs(Bundle other) => FileName == other.FileName && files.SequenceEqual(other.files);

    string EntryName(FileStamp file) => Path.GetRelativePath(source.FullName, file.Path).Replace('\\', '/');

    string Hash()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            // Name and length go before the contents, so bytes moved from one file to the next
            // change the digest.
            hash.AppendData(Encoding.UTF8.GetBytes($"{EntryName(file)}\n{file.Length}\n"));
            hash.AppendData(File.ReadAllBytes(file.Path));
        }
        return $"{FileName}:{Convert.ToHexStringLower(hash.GetHashAndReset())}";
    }

    byte[] Pack()
    {
        var packed = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = zip.CreateEntry(EntryName(file));
                entry.LastWriteTime = EntryTime;
                using var contents = entry.Open();
                contents.Write(File.ReadAllBytes(file.Path));
            }
        }
        return packed.ToArray();
    }
}
