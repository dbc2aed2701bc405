/*
 * Checks how the server publishes its content: master tables, constants and asset bundles, each
 * with versions by which a client can tell what to fetch. The tests write files into the World and
 * ask again, and the running server picks up the edit and raises the version concerned. Requests
 * select tables by a bit mask in which table n is bit n. Unpack downloads a bundle as a client
 * would and lists its entries as name=content.
 */
using System.IO.Compression;

namespace Ribbonfall.LocalServer.Tests;

public sealed class DataTests : IDisposable
{
    /// <summary>
    /// There is no table 12, which the test of refused masks relies on.
    /// </summary>
    static readonly int[] TableIds = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17, 18, 19, 20];

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task AllShippedTablesAreListedAndServed()
    {
        var device = await world.Guest();

        var versions = (await device.Ok("data.get_version")).Rows("versions");
        // The ids are distinct, so adding their bits equals combining them: ids 2 and 3 give 4 + 8
        // = 12.
        var tables = await device.Ok("data.get_data", ("id", TableIds.Sum(id => 1 << id)), ("invit_ver", 1));

        Assert.Equal(TableIds, versions.Select(table => table.Int("id")));
        Assert.All(versions, table => Assert.NotNull(tables[table.Text("name")]));
        Assert.Equal(Enumerable.Range(1, 10), tables.Rows("puzzle_continue").Select(row => row.Int("id")));
        const int unlimitedLife = 201;
        // The shop sells each support item except the one for unlimited life, in the order of the
        // item table.
        Assert.Equal(
            tables.Rows("support_item").Select(row => row.Int("id")).Except([unlimitedLife]),
            tables.Rows("shop_product").Select(row => row.Int("item_id")));
        // 1 << 12 asks for a table that does not exist. 5 is 1 + 4: bit 2 is valid, but bit 0 is
        // not, and one bad bit refuses the whole request.
        foreach (var id in new object[] { "", "x", 0, -1, 1 << 12, 5 })
            Assert.Equal(1, await device.Code("data.get_data", ("id", id)));
    }

    [Fact]
    public async Task AnEditedTableAloneGetsANewVersionAndItsRowsAreComplete()
    {
        var device = await world.Guest();
        var original = File.ReadAllText(world.ContentPath("master/avatar_parts_set.json"));
        world.Write("master/avatar_parts_set.json", """[{"id": 7, "anim": 1}]""");

        (await device.Send("no.such_command")).Has("""{"last_data_ver": 2, "last_app_data_ver": 1, "const_ver": 1}""");
        var versions = (await device.Ok("data.get_version")).Rows("versions");
        Assert.Equal([8], versions.Where(table => table.Int("version") != 1).Select(table => table.Int("id")));
        // 256 is 1 << 8, the bit of the edited table alone.
        var data = await device.Ok("data.get_data", ("id", 256));
        // Columns missing from the edited row come back with default values, and a table that was
        // not asked for is null.
        data.Has("""{"avatar_parts_set": [{"id": 7, "anim": 1, "flip": 0, "default_cellmap": ""}], "support_item": null}""");

        // Restoring the old content is an edit like any other, so the version goes on to 3 and not
        // back to 1. Writing the same content once more changes nothing.
        world.Write("master/avatar_parts_set.json", original);
        (await device.Login()).Has("""{"last_data_ver": 3}""");
        world.Write("master/avatar_parts_set.json", original);
        (await device.Login()).Has("""{"last_data_ver": 3}""");
    }

    [Fact]
    public async Task ConstantsFollowTheHostAndTheFile()
    {
        var device = await world.Guest();
        Assert.Equal(15, (await device.Ok("data.get_const"))["const"]!.AsObject().Count);

        world.Write("constants.json", """{"AP_INTERVAL": 5, "SESSION_EXPIRE_TIME": 0, "DOWNLOAD_APP_URL": "https://{host}/"}""");
        (await device.Login()).Has("""{"const_ver": 2, "last_data_ver": 1}""");

        // The host is put into the address, so the same file yields different constants on this
        // server and their version rises to 3.
        var elsewhere = world.NewDevice(world.StartServer(host: "other.localhost"), "other.localhost");
        elsewhere.Cookie = device.Cookie;
        // The session taken over by cookie must still work after 1000 minutes, because an expiry
        // time of 0 means that it does not expire.
        world.Clock.Advance(minutes: 1000);
        (await elsewhere.Ok("data.get_const")).Has("""
            {"const_ver": 3,
             "const": {"AP_INTERVAL": 5, "SESSION_EXPIRE_TIME": 0, "DOWNLOAD_APP_URL": "https://other.localhost/"}}
            """);
    }

    [Fact]
    public async Task AFolderIsABundleWhoseEditsReachTheCatalog()
    {
        var device = await world.Guest();
        (await device.Ok("data.get_app_data", ("ver", -1))).Has("""{"datas": []}""");

        // The number before the underscore becomes the bundle's id, and the catalog sorts by it as
        // a number: 20 comes before 101, though as text it would follow.
        world.Write("bundles/20_sea/wave.svg", "wave");
        world.Write("bundles/101_spring/sky.svg", "sky");
        world.Write("bundles/101_spring/layers/far.json", "far");
        (await device.Ok("data.get_app_data", ("ver", 1))).Has("""
            {"last_app_data_ver": 2, "datas": [{"id": 20, "path": "20_sea.zip", "version": 1, "size": 1},
                                               {"id": 101, "path": "101_spring.zip", "version": 1, "size": 1}]}
            """);
        // Entry names are relative to the bundle's folder and keep its subfolders.
        Assert.Equal(["layers/far.json=far", "sky.svg=sky"], await Unpack(device, "101_spring.zip"));

        world.Write("bundles/101_spring/sky.svg", "night sky");
        var edited = await device.Ok("data.get_app_data", ("ver", 2));
        edited.Has("""{"last_app_data_ver": 3, "last_data_ver": 1}""");
        // Only the edited bundle's own version rises, while the unchanged one is still listed with
        // 1.
        Assert.Equal([1, 2], edited.Rows("datas").Select(entry => entry.Int("version")));
        Assert.Contains("sky.svg=night sky", await Unpack(device, "101_spring.zip"));
        // The id filter returns the bundle it knows and passes over 99 without an error.
        Assert.Single((await device.Ok("data.get_app_data", ("ver", 3), ("id", "20,99"))).Rows("datas")).Has("""{"id": 20}""");
    }

    static async Task<string[]> Unpack(Device device, string path)
    {
        // The download address comes from the constants, so this also proves that the published
        // address works.
        var address = (await device.Ok("data.get_const"))["const"]!.Text("DOWNLOAD_APP_URL");
        using var zip = new ZipArchive(new MemoryStream(await device.Http.GetByteArrayAsync($"{address}abundle/and/{path}")));
        return [.. zip.Entries.Select(entry => $"{entry.FullName}={new StreamReader(entry.Open()).ReadToEnd()}")];
    }
}
