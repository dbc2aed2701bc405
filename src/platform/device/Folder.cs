using System.Text;

namespace Ribbonfall.Platform;

/// <summary>
/// A folder whose files cannot be addressed outside it. A path is relative to the folder, or absolute and inside it.
/// One that leads outside does not exist, and reading, writing or deleting it is an <see cref="IOException"/>, as is
/// every other failure.
/// </summary>
public sealed class Folder(string root)
{
    /// <summary>The absolute path, without a trailing separator.</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether <paramref name="name"/> names a file directly in a folder, on any operating system.</summary>
    public static bool IsFileName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    /// <summary>The folder at <paramref name="path"/>, which confines its paths in turn. It need not exist.</summary>
    public Folder Subfolder(string path) => new(Resolve(path));

    /// <summary>Whether <paramref name="path"/> lies below this folder, existing or not.</summary>
    public bool Contains(string path) => TryResolve(path) is { } full && full != Root;

    public bool Exists(string path) => File.Exists(TryResolve(path));

    public byte[] ReadBytes(string path) => Access(path, File.ReadAllBytes);

    public string ReadText(string path) => Access(path, File.ReadAllText);

    /// <inheritdoc cref="WriteBytes"/>
    public void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces the file in one step, making its folder if need be. A failure leaves the old file or none.</summary>
    public void WriteBytes(string path, byte[] bytes, bool ownerOnly = false) => Change(path, full =>
    {
        if (full == Root)
            throw new IOException("A file needs a name.");
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var draft = $"{full}.{Path.GetRandomFileName()}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                // What only its owner may read cannot be fetched again, so it is worth waiting for the disk.
                stream.Flush(flushToDisk: ownerOnly);
            }
            File.Move(draft, full, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    });

    /// <summary>Renames a file. It never replaces another.</summary>
    public void Move(string from, string to) => Change(from, full => File.Move(full, Resolve(to)));

    /// <summary>Deletes a file, read-only or not. A missing one is no error.</summary>
    public void Delete(string path) => Change(path, full =>
    {
        if (!File.Exists(full))
            return;
        File.SetAttributes(full, FileAttributes.Normal);
        File.Delete(full);
    });

    public void CreateFolder(string path = "") => Change(path, full => Directory.CreateDirectory(full));

    /// <summary>Deletes a folder with all it holds. A missing one is no error.</summary>
    public void DeleteFolder(string path = "") => Change(path, full =>
    {
        if (Directory.Exists(full))
            Directory.Delete(full, recursive: true);
    });

    /// <summary>The absolute paths of a folder's files, sorted; none for a missing folder.</summary>
    public string[] List(string path = "", bool deep = false) => Access<string[]>(path, full => Directory.Exists(full)
        ? [.. Directory.GetFiles(full, "*", deep ? SearchOption.AllDirectories : default).Order(StringComparer.Ordinal)]
        : []);

    void Change(string path, Action<string> change) => Access(path, full =>
    {
        change(full);
        return true;
    });

    T Access<T>(string path, Func<string, T> access)
    {
        try
        {
            return access(Resolve(path));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    string Resolve(string path) => TryResolve(path) ?? throw new IOException($"\"{path}\" lies outside its folder.");

    string? TryResolve(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, Root));
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
