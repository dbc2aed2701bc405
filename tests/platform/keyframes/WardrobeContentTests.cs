/*
 * Checks the served item tables against the art they name. For every item it loads the thumbnail,
 * builds the animation and looks for a part the item's category can dress. Rows reads a table into
 * a lookup by key, and Source finds the assets, from the app for 0 or from a bundle that Pack zips
 * and opens on first use.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Ribbonfall.Platform.Tests;

public sealed class WardrobeContentTests : IDisposable
{
    readonly Headless game = new();
    readonly Dictionary<int, Assets> sources = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryItemHasAThumbnailAndSomethingToWear()
    {
        // Drops the heading and the empty piece after the last line break, then groups part names
        // by the number in the first column.
        var slots = Assets.App.Text("Animation/Avatar/Setting/PartsList")!.Split('\n')[1..^1].Select(line => line.Split(','))
            .ToLookup(row => int.Parse(row[0]), row => row[1]);
        var (resources, links) = (Rows("avatar_item_resouce", "avatar_item_id"), Rows("avatar_category_set", "category_id"));

        // Single fails when two items share an id.
        Assert.All(Rows("avatar_item", "id").Select(rows => rows.Single()), item =>
        {
            var thumbnail = $"{item["thumbnail_path"]}";
            // A path such as "12:name" means texture "name" in bundle 12; one without a colon is
            // an icon of the app.
            Assert.NotNull(thumbnail.Split(':') is [var id, var name]
                ? Source(int.Parse(id)).Texture(name)
                : Assets.App.Texture("Image/GUI/ava_icon/" + thumbnail));

            var resource = resources[(int)item["id"]!].First();
            // A missing bundle id counts as 0, the app, where animations lie under a folder that
            // bundle paths leave out.
            var bundle = (int?)resource["asset_bundle_id"] ?? 0;
            var template = Source(bundle).Animation((bundle == 0 ? "Animation/" : "") + resource["obj_name"]);
            var player = template!.Build().Get<KeyframePlayer>();
            var parts = links[(int)item["category_id"]!].SelectMany(link => slots[(int)link["parts_set_id"]!]);
            // With a cell map, one fitting part is enough. Without one, the object must bring
            // children of its own.
            if ((string?)resource["cellmap_name"] is { Length: > 0 } map)
                Assert.Contains(parts, part => player.CellMaps[player.IndexOfCellMap(map)].IndexOfCell(part) >= 0);
            else
                Assert.NotEmpty(player.Owner.Children);
        });
        Assert.Empty(game.LogLines);

        // The doll finds a drawing by its cell map's name alone, so a name that two items share dresses one in the other.
        Assert.Distinct(resources.SelectMany(rows => rows).Select(row => $"{row["cellmap_name"]}").Where(name => name != ""));
    }

    static ILookup<int, JsonNode> Rows(string table, string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.Served, "master", table + ".json")))!.AsArray()
            .ToLookup(row => (int)row![key]!, row => row!);

    Assets Source(int bundle) => bundle == 0 ? Assets.App : sources.GetValueOrDefault(bundle) ?? (sources[bundle] = Pack(bundle));

    /// <summary>
    /// The cache file is overwritten by each bundle, so the opening is stepped and its result taken
    /// before the next one is packed.
    /// </summary>
    Bundle Pack(int id)
    {
        var zip = new MemoryStream();
        ZipFile.CreateFromDirectory(Directory.GetDirectories(Path.Combine(ContentFolder.Served, "bundles"), $"{id}_*")[0], zip);
        Device.Cache.WriteBytes("bundle", zip.ToArray());
        var opening = Bundle.Open(Device.Cache, "bundle");
        game.Step();
        return opening.Result!;
    }
}
