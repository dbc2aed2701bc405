namespace Ribbonfall.Game;

/// <summary>
/// The game's one door to the store. A purchase stays pending there, and in the file "IAPReceipt", until the server has
/// judged its receipt; no other can begin meanwhile.
/// </summary>
public sealed partial class StoreController : Component, IStoreListener
{
    /// <summary>The key of an initialisation that succeeded.</summary>
    public const int Initialized = 0;

    static StoreController? instance;

    /// <summary>A purchase begun here is waiting for the store's answer.</summary>
    public bool isbuy;

    public bool isOther;

    /// <summary>The last purchase that the store delivered.</summary>
    public ProductData? productData;

    public static StoreController Instance =>
        instance.Exists() ? instance : Scenes.Stage.AddChild(new SceneObject(nameof(StoreController))).Add<StoreController>();

    /// <summary>The store, once it has been initialised.</summary>
    public IStore? Controller { get; private set; }

    /// <summary>
    /// An initialisation has ended: with <see cref="Initialized"/> and what is on sale, or with another key and nothing.
    /// </summary>
    public Subject<(int Key, IReadOnlyList<StoreProduct>? Products)> OnInitializedStatusSubject { get; } = new();

    /// <summary>A purchase was delivered. One left pending by an earlier run comes again after each initialisation.</summary>
    public Subject<StorePurchase> OnProcessPurchaseSubject { get; } = new();

    /// <summary>The shop publishes a product's id here when the player has acknowledged its purchase.</summary>
    public Subject<string> OnProcessEndSubject { get; } = new();

    public Subject<int> OnPurchaseFailedSubject { get; } = new();

    static DialogManager Dialogs => GameManager.Instance.dialogManager;

    public void Init(List<BillingProductData> packs) =>
        Initialize([.. packs.Select(pack => new StoreProduct(pack.product_id, $"ダイヤ{pack.money_0}個（￥{pack.price}）"))]);

    public void Init(string product_id) => Initialize([new StoreProduct(product_id)]);

    public void Purchase(string productID)
    {
        if (isbuy || ProductData.IsStored || Controller is null)
            return;
        isbuy = true;
        Controller.Purchase(productID);
    }

    /// <summary>Confirms the stored purchase of that product, or else the last one delivered.</summary>
    public void EndPendingPurchase(string? productID)
    {
        if (new[] { ProductData.Load(), productData }.FirstOrDefault(held => held?.productId == productID) is { } data)
            EndPendingPurchase(new StorePurchase(data.productId, data.receipt), false);
    }

    /// <param name="isDialog">Has no effect.</param>
    public void EndPendingPurchase(StorePurchase? product, bool isDialog)
    {
        if (product is not null)
            Controller?.Confirm(product);
    }

    public void SetIsNowShopScene(bool other) => isOther = other;

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        Controller = Device.Services.Store;
        OnInitializedStatusSubject.OnNext((Initialized, products));
    }

    public void OnInitializeFailed(StoreFailure reason, string name)
    {
        Dialogs.DrawDialog(name);
        var key = reason switch { StoreFailure.NoProducts => 1, StoreFailure.UnknownApp => -1, _ => 2 };
        OnInitializedStatusSubject.OnNext((key, null));
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        isbuy = false;
        productData = new ProductData { productId = purchase.ProductId, receipt = purchase.Receipt };
        if (!ProductData.IsStored)
            DeviceFiles.TryWrite(ProductData.FileName, productData, ownerOnly: true);
        OnProcessPurchaseSubject.OnNext(purchase);
    }

    public void OnPurchaseFailed(string productId)
    {
        isbuy = false;
        Dialogs.DrawDialog("購入がキャンセルされました");
        OnPurchaseFailedSubject.OnNext(0);
    }

    public void Ask(string question, Action onYes, Action onNo) => Dialogs.DrawDialog(question, onYes, onNo);

    protected override void OnCreate() => instance = this;

    void Initialize(IReadOnlyList<StoreProduct> products)
    {
        isbuy = false;
        Device.Services.Store.Initialize(products, this);
    }
}
