namespace Ribbonfall.LocalServer;

/// <summary>The information pages, with the stylesheet and pictures beside them.</summary>
static class Pages
{
    static readonly Dictionary<string, string> MediaTypes = new()
    {
        [".html"] = "text/html; charset=utf-8",
        [".css"] = "text/css; charset=utf-8",
        [".svg"] = "image/svg+xml",
    };

    public static Download? Find(ContentFiles files, string name) =>
        MediaTypes.TryGetValue(Path.GetExtension(name), out var mediaType) && files.Holds("pages", name)
            ? new Download(mediaType, files.Read($"pages/{name}", bytes => bytes))
            : null;
}
