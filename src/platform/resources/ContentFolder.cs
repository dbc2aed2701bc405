namespace Ribbonfall.Platform;

/// <summary>Finds "content": beside the program when it is published, further up when it runs from a checkout.</summary>
public static class ContentFolder
{
    public static string Root => field ??= Locate();
    public static string App => Path.Combine(Root, "app");
    public static string Served => Path.Combine(Root, "served");

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "app")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("The game's \"content\" folder is missing.");
    }
}
