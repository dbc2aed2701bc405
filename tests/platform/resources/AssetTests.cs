/*
 * Checks how text, textures and bundles are found, and what comes back when they are missing or
 * broken. Bundle tests build an archive in memory with Zip; Open then puts it into the device
 * cache and steps one frame, after which the job holds a result or an error.
 */
using System.IO.Compression;

namespace Ribbonfall.Platform.Tests;

public sealed class AssetTests : PlatformTest
{
    [Fact]
    public void A_missing_resource_is_null_and_its_path_is_logged()
    {
        // The leading byte order mark must not reach the text that is read back.
        Write("Data/words.txt", "\uFEFFことば");

        Assert.Equal("ことば", Assets.App.Text("Data/words"));
        Assert.False(Assets.App.Has("Image/absent"));
        Assert.EndsWith("Image/absent", Game.Provoke(() => Assert.Null(Assets.App.Texture("Image/absent"))));
    }

    [Fact]
    public void A_bundle_gives_its_assets_by_name_and_they_outlast_it()
    {
        var bundle = Open(Zip(
            ("art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><path d="M0 0h4v4H0z"/></svg>"""),
            ("stage.txt", "1,2,3"),
            ("../escape.txt", ""))).Result!;
        // Fetched before the unload and encoded after it. The path names no fill, so SVG's default
        // black is expected.
        var dot = bundle.Texture("art/dot")!;
        Assert.Equal(("1,2,3", false), (bundle.Text("stage"), bundle.Has("../escape")));

        bundle.Unload();

        Assert.False(bundle.Has("stage"));
        Assert.Equal(Picture.Black, new Picture(dot.EncodePng())[0, 0]);
    }

    /// <summary>
    /// A zip ends with a directory record of at least 22 bytes, so losing 30 removes its start as
    /// well.
    /// </summary>
    [Fact]
    public void A_bundle_that_was_cut_short_is_an_error() => Assert.NotNull(Open(Zip(("stage.txt", "1,2,3"))[..^30]).Error);

    static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var file = new MemoryStream();
        // Disposing the archive writes its directory, so the bytes may be taken only after this
        // block.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return file.ToArray();
    }

    Job<Bundle> Open(byte[] zip)
    {
        Device.Cache.WriteBytes("bundle", zip);
        var opening = Bundle.Open(Device.Cache, "bundle");
        Game.Step();
        return opening;
    }
}
