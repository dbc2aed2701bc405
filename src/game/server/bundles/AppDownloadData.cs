namespace Ribbonfall.Game;

/// <summary>A bundle, as the catalog lists it.</summary>
public sealed class AppDownloadData
{
    public int id;

    /// <summary>Below the download address.</summary>
    public string path = "";

    public int version;

    /// <summary>In kilobytes.</summary>
    public int size;

    /// <inheritdoc cref="FileNameOf"/>
    public string? FileName => FileNameOf(path);

    /// <summary>The bundle's file on the device: the last part of its path. Null when that is no plain file name.</summary>
    public static string? FileNameOf(string path) => path.Split('/')[^1] is var name && Folder.IsFileName(name) ? name : null;

    public AppDownloadData clone() => (AppDownloadData)MemberwiseClone();
}
