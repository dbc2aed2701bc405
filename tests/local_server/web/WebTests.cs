/*
 * Fetches pictures and pages from a running server by plain GET, as the game's image loader and
 * web view would. Two tests take the addresses from the constants the server itself gives out, so
 * those are checked along with the files; the third asks for fixed paths that must give 404. Files
 * are put into the world's own content folder before they are requested.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ribbonfall.LocalServer.Tests;

public sealed class WebTests : IDisposable
{
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 4 2">
          <rect width="2" height="2" fill="#F2557F"/>
        </svg>
        """;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task ADrawingIsServedAsPng()
    {
        world.Write("images/puzzle/tip.svg", Drawing);
        var device = await world.Guest();
        var address = (await device.Ok("data.get_const"))["const"]!.Text("DOWNLOAD_IMAGE_URL");

        var png = await device.Http.GetByteArrayAsync($"{address}puzzle/tip.png");

        // The first byte of a PNG is 0x89, so the letters start at index 1.
        Assert.Equal("PNG"u8, png.AsSpan(1, 3));
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((40, 20), (picture.Width, picture.Height));
        // The view box of 4 by 2 is drawn at 40 by 20, ten pixels to a unit. The rectangle thus
        // covers columns 0 to 19: 18 is inside it, and 22 is beyond it and transparent.
        Assert.Equal(SKColor.Parse("#F2557F"), picture.GetPixel(18, 18));
        Assert.Equal(0, picture.GetPixel(22, 18).Alpha);
    }

    [Fact]
    public async Task TheSixPagesAndAllTheyLinkToAreServed()
    {
        var device = await world.Guest();
        var constants = (await device.Ok("data.get_const"))["const"]!;
        var titles = new HashSet<string>();

        foreach (var address in Enumerable.Range(0, 6).Select(n => new Uri(constants.Text($"HTML_MANAGE_URL_{n}"))))
        {
            var page = await device.Http.GetStringAsync(address);
            // Add returns false for a heading already seen, so a page served under two addresses
            // fails here.
            Assert.True(titles.Add(Regex.Match(page, "<h1>.+</h1>").Value));
            var current = Assert.Single(Regex.Matches(page, "<a href=\"([^\"]+)\" aria-current=\"page\">"));
            // The one link marked as current must be the page's own: its href equals the last
            // segment of the address.
            Assert.Equal(address.Segments[^1], current.Groups[1].Value);
            foreach (Match link in Regex.Matches(page, "(?:href|src)=\"(.+?)\""))
            {
                // Links are resolved against the page, and a stylesheet's pictures against the
                // stylesheet, as a browser does.
                var linked = new Uri(address, link.Groups[1].Value);
                var file = await device.Http.GetByteArrayAsync(linked);
                Assert.NotEmpty(file);
                // A stylesheet's pictures too.
                var sheet = linked.AbsolutePath.EndsWith(".css") ? Encoding.UTF8.GetString(file) : "";
                foreach (Match picture in Regex.Matches(sheet, @"url\((.+?)\)"))
                    Assert.NotEmpty(await device.Http.GetByteArrayAsync(new Uri(linked, picture.Groups[1].Value)));
            }
        }
    }

    [Fact]
    public async Task NothingElseIsServed()
    {
        // Both drawings exist, so a 404 for them means that the path was refused and not that the
        // file was absent.
        world.Write("images/secret.svg", Drawing);
        world.Write("images/notice/banner.svg", Drawing);
        var device = world.NewDevice();
        // Without this, Uri would fold "notice/../secret.png" into "secret.png" before sending,
        // and the server would not see the dots.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        string[] paths =
        [
            "/app/", "/app/image/notice/missing.png", "/app/image/notice/banner.svg", "/app/image/puzzle/banner.png",
            "/app/image/notice/../secret.png", "/app/image/notice/..%2Fsecret.png", "/app/image/notice/..%5Csecret.png",
            "/app/html/manage/..%2Fimages%2Fsecret.svg", "/app/html/manage/*.html", "/app/html/manage/frame.html",
            "/app_dl/abundle/and/..%2Frules.zip",
        ];

        foreach (var path in paths)
        {
            using var response = await device.Http.GetAsync(new Uri($"http://ribbonfall.localhost{path}", verbatim));
            // The path stands on both sides so that a failure names it.
            Assert.Equal((path, HttpStatusCode.NotFound), (path, response.StatusCode));
        }
    }
}
