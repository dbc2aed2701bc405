namespace Ribbonfall.LocalServer;

/// <summary>Enough of a file to see, without reading it, that it has changed.</summary>
readonly record struct FileStamp(string Path, long Length, DateTime Written)
{
    public static FileStamp Of(FileInfo file) => new(file.FullName, file.Length, file.LastWriteTimeUtc);
}
