namespace Ribbonfall.Platform;

public enum StoreFailure { Unavailable, NoProducts, UnknownApp }

/// <summary>The game's side of the <see cref="IStore"/>.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    /// <param name="name">The reason in the store's own words, for the player.</param>
    void OnInitializeFailed(StoreFailure reason, string name);

    /// <summary>The purchase stays pending, across runs too, until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId);

    /// <summary>Puts a question to the player, for a store that has no window of its own.</summary>
    void Ask(string question, Action onYes, Action onNo);
}
