/*
 * Checks which avatar items a player may save as an outfit and how the saves are counted. The
 * constructor writes rules under which new and ready-made players alike own items 1 to 3, and a
 * tutorial table that names 11 to 13. Saved outfits and counts are read back through a new login.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class OutfitTests : IDisposable
{
    readonly World world = new();

    public OutfitTests()
    {
        const string start =
            """{"name": "", "level": 1, "diamonds": 0, "support_items": {}, "outfit": [1], "wardrobe": [2, 3]}""";
        world.Write("rules/new_player.json", start);
        world.Write("rules/ready_made_player.json", start);
        world.Write("master/tutorial.json", """[{"id": 1, "param_0": "11,12"}, {"id": 46, "param_0": "13"}]""");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task OnlyOwnedItemsAreSavedAndEachSaveCountsThemOnce()
    {
        var device = await world.Player();

        await device.Ok("avatar.change", ("ids", "2,3,"));
        await device.Ok("avatar.change", ("ids", "3,3"));
        // One item that is not owned refuses the whole list, including the owned 1.
        Assert.Equal(15, await device.Code("avatar.change", ("ids", "1,11,")));
        Assert.Equal(1, await device.Code("avatar.change", ("ids", "1,,x")));

        var login = await device.Login();
        login.Has("""{"avatar": {"items": [3]} }""");
        // Counts of items 1, 2 and 3: the second save names 3 twice but adds one, and the refused
        // lists add nothing.
        Assert.Equal([0, 1, 2], login.Rows("avatar_items").Select(item => item.Int("equipped_cnt")));

        await device.Ok("avatar.change", ("ids", ""));
        (await device.Login()).Has("""{"avatar": {"items": []} }""");
    }

    [Fact]
    public async Task TheTutorialsOwnOutfitCanBeSavedDuringTheTutorial()
    {
        var device = await world.Guest();
        await device.Login();
        await device.Ok("register");

        // Step 1 makes item 11 available, but 13 appears only under step 46 and spoils the list.
        Assert.Equal(15, await device.Code("avatar.change", ("ids", "11,13,")));
        await device.Ok("avatar.change", ("ids", "2,11,"));

        (await device.Login()).Has("""{"avatar": {"items": [2, 11]} }""");
    }
}
