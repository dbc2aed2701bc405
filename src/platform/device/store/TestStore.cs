using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ribbonfall.Platform;

/// <summary>
/// A store that sells whatever it is offered and charges nothing. It signs its receipts with <paramref name="key"/>.
/// </summary>
public sealed class TestStore(string key) : IStore
{
    const string FileName = "test_store.json";

    IReadOnlyList<StoreProduct> onSale = [];
    IStoreListener? listener;

    /// <summary>The purchases that have not been confirmed, oldest first.</summary>
    public IReadOnlyList<StorePurchase> Pending => Load();

    static Folder Folder => new(Runtime.Current.Options.DeviceFolder);

    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        (onSale, this.listener) = (products, listener);
        Later(() =>
        {
            if (products.Count == 0)
            {
                listener.OnInitializeFailed(StoreFailure.NoProducts, "購入できる商品がありません");
                return;
            }
            listener.OnInitialized(products);
            foreach (var purchase in Load().Where(pending => products.Any(product => product.Id == pending.ProductId)))
                listener.ProcessPurchase(purchase);
        });
    }

    /// <summary>A product whose last purchase is still pending is not sold again: that purchase is delivered instead.</summary>
    public void Purchase(string productId) => Later(() =>
    {
        void Fail() => listener?.OnPurchaseFailed(productId);

        if (Load().Find(pending => pending.ProductId == productId) is { } open)
            listener?.ProcessPurchase(open);
        else if (onSale.FirstOrDefault(product => product.Id == productId) is { } product)
            listener?.Ask(Question(product), onYes: () => Sell(productId), onNo: Fail);
        else
            Fail();
    });

    public void Confirm(StorePurchase purchase)
    {
        var pending = Load();
        if (pending.Remove(purchase))
            TrySave(pending);
    }

    static void Later(Action answer) => Scenes.Stage.After(0, answer);

    static string Question(StoreProduct product) =>
        $"{(product.Title == "" ? "この商品" : product.Title)}を\n購入しますか？\n\n" +
        "これはテストストアです。\n実際のお金はかかりません。";

    static List<StorePurchase> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<List<StorePurchase>>(Folder.ReadText(FileName)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return [];
        }
    }

    static bool TrySave(List<StorePurchase> pending)
    {
        try
        {
            Folder.WriteText(FileName, JsonSerializer.Serialize(pending), ownerOnly: true);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"The store could not save its purchases: {failure.Message}");
            return false;
        }
    }

    // A purchase is on the disk before the game hears of it, so that stopping the game cannot lose it.
    void Sell(string productId)
    {
        var purchase = new StorePurchase(productId, Receipt(productId));
        if (TrySave([.. Load(), purchase]))
            Later(() => listener?.ProcessPurchase(purchase));
        else
            Later(() => listener?.OnPurchaseFailed(productId));
    }

    // The order id does not come from the run's seed: two runs with one seed must not make the same order.
    string Receipt(string productId)
    {
        var json = JsonSerializer.Serialize(new { orderId = Guid.NewGuid().ToString("N"), productId });
        var signature = Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(json)));
        return JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json, signature }) });
    }
}
