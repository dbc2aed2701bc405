/*
 * Sends purchase receipts to the verification command and checks the result codes and the balance.
 * Signed builds the data and its signature, an HMAC-SHA256 in Base64 under the store key, and the
 * tests spoil the key, the data or the content. The balance is read by a login before and after,
 * so it shows what was stored.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ribbonfall.LocalServer.Tests;

public sealed class ReceiptTests : IDisposable
{
    const string Verify = "billing.verify_android";
    const string Purchase = """{"orderId":"order-1","productId":"diamond_120"}""";

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task AReceiptIsCreditedOnceHoweverOftenAndByWhomeverItIsSent()
    {
        var buyer = await world.Player();
        var balance = (await buyer.Login()).Int("money_0");
        // A second server on the same data, used with the same session, makes the requests compete
        // across servers and not just within one.
        var secondWindow = world.NewDevice(world.StartServer());
        secondWindow.Cookie = buyer.Cookie;

        var replies = await Task.WhenAll(
            new[] { buyer, secondWindow, buyer, secondWindow }.Select(device => device.Send(Verify, Signed(Purchase))));

        // Which request wins is open, so the codes are sorted: one credit and three answers of 60.
        Assert.Equal([0, 60, 60, 60], replies.Select(reply => reply.Int("res_code")).Order());
        replies.Single(reply => reply.Int("res_code") == 0).Has("""{"money_0": 120}""");
        // An order counts as used for other accounts too.
        Assert.Equal(60, await (await world.Player()).Code(Verify, Signed(Purchase)));
        await buyer.Ok(Verify, Signed(Purchase.Replace("order-1", "order-2")));
        Assert.Equal(balance + 240, (await buyer.Login()).Int("money_0"));
    }

    [Fact]
    public async Task ABadReceiptGetsAFinalCodeAndChangesNothing()
    {
        var buyer = await world.Player();
        var balance = (await buyer.Login()).Int("money_0");

        Assert.Equal(61, await buyer.Code(Verify, Signed(Purchase, key: "another key")));
        // Takes only the signature of the genuine receipt, at index 1, and sends it with altered
        // data.
        Assert.Equal(61, await buyer.Code(Verify, ("data", Purchase.Replace("120", "6200")), Signed(Purchase)[1]));
        Assert.Equal(61, await buyer.Code(Verify, ("data", ""), ("signature", "")));
        Assert.Equal(61, await buyer.Code(Verify, Signed("no JSON")));
        Assert.Equal(61, await buyer.Code(Verify, Signed("""{"productId":"diamond_120"}""")));
        // The signature is valid here, but no product has this id, hence a code of its own.
        Assert.Equal(62, await buyer.Code(Verify, Signed(Purchase.Replace("120", "7"))));

        Assert.Equal(balance, (await buyer.Login()).Int("money_0"));
        // The refused receipts named order-1 as well and must not have used it up.
        await buyer.Ok(Verify, Signed(Purchase));
    }

    static (string, object)[] Signed(string data, string key = World.StoreKey) =>
    [
        ("data", data),
        ("signature", Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)))),
    ];
}
