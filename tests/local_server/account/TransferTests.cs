/*
 * Checks the move of an account to another device by an issued id and code. Issue fetches such a
 * pair from a registered device, and the tests then present it from a guest or from the same
 * device. A successful transfer keeps the user_id, uses up the pair and cuts off the device that
 * held the account. Wrong tries are counted both for each device and for each id, and the world's
 * clock ends the block.
 */
using System.Text;

namespace Ribbonfall.LocalServer.Tests;

public sealed class TransferTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("login")]
    [InlineData("user.get_transfer")]
    public async Task AnAccountMovesOnceAndTheOldDeviceIsToldOnce(string oldDevicesNextCommand)
    {
        var (old, fresh) = (await world.Player("もも"), await world.Guest());
        // The pair is entered below with the code in lower case and between blanks, and has to
        // match all the same.
        var (id, code) = await Issue(old);

        (await fresh.Ok("transfer", ("id", id), ("code", $" {code.ToLower()} "))).Has("""{"user_id": 1001, "name": "もも"}""");
        (await fresh.Ok("user.get_transfer")).Has("""{"transfer": {"id": 0, "code": ""}}""");
        (await fresh.Login()).Has("""{"user_id": 1001, "registered": true}""");

        // Whichever command comes first gets -25. That notice is given once: the next command gets
        // -30, and a login then treats the device as unregistered.
        Assert.Equal(-25, await old.Code(oldDevicesNextCommand, ("uuid", old.Uuid)));
        Assert.Equal(-30, await old.Code("user.get_transfer"));
        (await old.Login()).Has("""{"user_id": 0, "registered": false}""");
        Assert.Equal(20, await old.Code("transfer", ("id", id), ("code", code)));
        (await old.Ok("register")).Has("""{"user_id": 1002}""");
    }

    [Fact]
    public async Task OnlyTheNewestCodeIsShownAndWorksEvenOnItsOwnDevice()
    {
        var device = await world.Player();
        // Tuple elements are evaluated from left to right, so the second pair is the newer one.
        var (replaced, newest) = (await Issue(device), await Issue(device));

        await device.Login();
        (await device.Ok("user.get_transfer")).Has($$"""{"transfer": {"id": {{newest.Id}}, "code": "{{newest.Code}}"} }""");
        Assert.Equal(20, await device.Code("transfer", ("id", replaced.Id), ("code", replaced.Code)));
        await device.Ok("transfer", ("id", newest.Id), ("code", newest.Code));
        (await device.Login()).Has("""{"user_id": 1001}""");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task WrongTriesByOneDeviceOrOnOneIdAreStoppedForAWhile(bool byOneDevice)
    {
        var (id, code) = await Issue(await world.Player());
        var device = await world.Guest();
        for (var n = 0; n < 5; n++)
        {
            // One device guessing without a valid id fills only its own count, while a new guest
            // for each guess fills only the count of the id.
            var guesser = byOneDevice ? device : await world.Guest();
            Assert.Equal(20, await guesser.Code("transfer", ("id", byOneDevice ? "no number" : id), ("code", "WRONG")));
        }

        // Even the right pair is refused while the block lasts, and it is still valid ten minutes
        // later.
        Assert.Equal(21, await device.Code("transfer", ("id", id), ("code", code)));
        world.Clock.Advance(minutes: 10);
        await device.Ok("transfer", ("id", id), ("code", code));
    }

    [Fact]
    public async Task TheDatabaseHoldsNoCredential()
    {
        var device = await world.Player("momo");
        var (_, code) = await Issue(device);
        // Stops the server before its files are read.
        world.Server.Dispose();

        // Latin1 turns each byte into one character, so binary files can be searched as text.
        // Finding the plain ASCII name proves that the search works.
        var stored = string.Concat(Directory.GetFiles(world.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains("momo", stored);
        Assert.All([device.Uuid, code, .. device.Cookie!.Split('=', '.')[1..]], secret => Assert.DoesNotContain(secret, stored));
    }

    static async Task<(int Id, string Code)> Issue(Device device)
    {
        var transfer = (await device.Ok("user.issue_transfer"))["transfer"]!;
        return (transfer.Int("id"), transfer.Text("code"));
    }
}
