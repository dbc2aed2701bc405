using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ribbonfall.LocalServer;

/// <summary>
/// A purchase in the test store. Its data is a JSON object with the texts "orderId", which is new for every purchase, and
/// "productId". Its signature is the Base64 of the HMAC-SHA256 of that data under the store's key, both taken as UTF-8.
/// </summary>
sealed record Receipt(string OrderId, string ProductId)
{
    /// <summary>None unless the signature is right and the data complete.</summary>
    public static Receipt? Verify(string data, string signature, string storeKey)
    {
        var expected = Convert.ToBase64String(HMACSHA256.HashData(Utf8(storeKey), Utf8(data)));
        if (!CryptographicOperations.FixedTimeEquals(Utf8(expected), Utf8(signature)))
            return null;
        try
        {
            var receipt = JsonSerializer.Deserialize<Receipt>(data, JsonSerializerOptions.Web);
            return receipt is { OrderId.Length: > 0, ProductId.Length: > 0 } ? receipt : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
