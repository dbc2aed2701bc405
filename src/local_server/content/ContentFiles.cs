using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Ribbonfall.LocalServer;

/// <summary>The files of the content folder. What is made from one is kept until the file changes.</summary>
sealed class ContentFiles(string root)
{
    readonly ConcurrentDictionary<(string Path, Type Kind), (FileStamp Stamp, object Value)> made = new();

    /// <summary>Whether the folder lists a file of that name. A name from outside passes here before it is a path.</summary>
    public bool Holds(string folder, string name) =>
        new DirectoryInfo(Path.Combine(root, folder)) is { Exists: true } directory
        && directory.EnumerateFiles().Any(file => file.Name == name);

    /// <summary>Keeps one value for each file and type, so the type must tell which <paramref name="make"/> is meant.</summary>
    public T Read<T>(string path, Func<byte[], T> make) where T : notnull
    {
        var file = new FileInfo(Path.Combine(root, path));
        var stamp = FileStamp.Of(file);
        if (made.TryGetValue((path, typeof(T)), out var kept) && kept.Stamp == stamp)
            return (T)kept.Value;
        try
        {
            var value = make(File.ReadAllBytes(file.FullName));
            made[(path, typeof(T))] = (stamp, value);
            return value;
        }
        catch (Exception fault)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    public string DigestOf(string path) => Read(path, bytes => Convert.ToHexStringLower(SHA256.HashData(bytes)));
}
