using System.Text;
using System.Text.RegularExpressions;

namespace Ribbonfall.LocalServer;

/// <summary>
/// The information pages, with the stylesheet and pictures beside them. A page's file holds its title, as a first line
/// &lt;title&gt;…&lt;/title&gt;, and then its main text. The frame around it is the same for all: the head, the header
/// and the links to every page, of which the one to the page itself is marked as the current one.
/// </summary>
static partial class Pages
{
    /// <summary>Not a page, so not served by itself. It has a {title} wherever the title goes, and a line {main}.</summary>
    const string Frame = "frame.html";

    static readonly Dictionary<string, string> MediaTypes = new()
    {
        [".html"] = "text/html; charset=utf-8",
        [".css"] = "text/css; charset=utf-8",
        [".svg"] = "image/svg+xml",
    };

    public static Download? Find(ContentFiles files, string name)
    {
        if (name == Frame || !MediaTypes.TryGetValue(Path.GetExtension(name), out var mediaType) || !files.Holds("pages", name))
            return null;
        var bytes = name.EndsWith(".html") ? Framed(files, name) : files.Read($"pages/{name}", file => file);
        return new Download(mediaType, bytes);
    }

    static byte[] Framed(ContentFiles files, string name)
    {
        var page = files.Read($"pages/{name}", Page.Read);
        var frame = files.Read($"pages/{Frame}", Encoding.UTF8.GetString);
        // The main text goes in last, so that nothing in it is taken for a part of the frame.
        return Encoding.UTF8.GetBytes(frame
            .Replace($"<a href=\"{name}\">", $"<a href=\"{name}\" aria-current=\"page\">")
            .Replace("{title}", page.Title)
            .Replace("{main}", page.Main));
    }

    /// <param name="Main">Indented to stand inside the frame's body.</param>
    sealed record Page(string Title, string Main)
    {
        public static Page Read(byte[] file)
        {
            var lines = Encoding.UTF8.GetString(file).TrimEnd('\n').Split('\n');
            var title = TitleLine().Match(lines[0]);
            if (!title.Success)
                throw new InvalidDataException("The first line is no <title>.");
            return new Page(title.Groups[1].Value, string.Join('\n', lines[1..].Select(line => line == "" ? "" : "  " + line)));
        }
    }

    [GeneratedRegex("^<title>(.+)</title>$")]
    private static partial Regex TitleLine();
}
