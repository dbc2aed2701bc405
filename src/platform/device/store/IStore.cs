namespace Ribbonfall.Platform;

/// <summary>Something that can be bought again and again.</summary>
/// <param name="Title">What the store calls it when it asks the player.</param>
public sealed record StoreProduct(string Id, string Title = "");

/// <summary>A product that has been paid for. The receipt tells one purchase from another.</summary>
public sealed record StorePurchase(string ProductId, string Receipt);

/// <summary>The in-app purchase service. It answers its listener on a later frame.</summary>
public interface IStore
{
    /// <summary>Reports what is on sale, and then delivers again the pending purchases of those products.</summary>
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);

    void Purchase(string productId);

    /// <summary>Closes a pending purchase, so that it is not delivered again. Any other purchase is ignored.</summary>
    void Confirm(StorePurchase purchase);
}
