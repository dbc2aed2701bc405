/*
 * Runs the shop dialog from fetching the packs to receiving purchases. OnStart asks the server for
 * the packs, the reply is passed to the store, and the store's status brings back the products it
 * knows; rows are built for packs found in both. Delivered purchases arrive through the store's
 * subjects and go to Verify, finished ones to Credit. The window must therefore stay alive while a
 * purchase is under way.
 */
namespace Ribbonfall.Game;

/// <summary>The shop, which sells packs of diamonds through the store. It shows itself once it has their list.</summary>
public sealed partial class BillingListWindow : PanelDialog
{
    const string NothingOnSale = "表示できる商品がありません";

    /// <summary>How long all the rows together wait for their pictures, and how often they look.</summary>
    const float PicturePatience = 1, PictureInterval = 0.2f;

    public static readonly Subject<BillingListWindow> OnInitialize = new();

    public int categoryID;
    public Button returnButton = null!;

    List<BillingProductData> productDataList = [];
    SceneObject instances = null!;
    Template billingObjct = null!;
    Label text = null!;
    /// <summary>
    /// Kept so that SetCategory can stop a build that is still waiting for pictures.
    /// </summary>
    Routine? rowBuilder;

    protected override bool OnlyFades => true;

    static StoreController Store => StoreController.Instance;
    static ApiRequestManager Client => ApiRequestManager.Instance;

    /// <summary>
    /// Deliberately empty, so that drawing the dialog does not show it; Enter does that after the
    /// list has arrived.
    /// </summary>
    public override void DrawDialog() { }

    public void Enter() => Open();

    public void SetCategory(int category, bool other)
    {
        // Stopped before the rows are cleared, or it would go on adding packs from the old list.
        rowBuilder?.Stop();
        instances.DestroyChildren();
        GachaLook.ShowEmptyText(text, "");
        categoryID = category;
        Store.SetIsNowShopScene(other);
        OnShopListDateRequest(category);
    }

    /// <param name="id">Has no effect: the list is always the whole.</param>
    public void OnShopListDateRequest(int id) =>
        Client.Request("billing.item_list", [], getRequestItemList, sslflag: false, onAbandoned: Owner.Destroy);

    protected override void OnCreate()
    {
        (instances, text) = (Find("PanelBase/BillingList/Viewport/Content"), Find<Label>("PanelBase/Text"));
        billingObjct = Template.Load("Prefabs/Item/BillingItem");
        Wire("PanelBase/Button_0", () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_2));
        Wire("PanelBase/Button_1", () => Device.OpenUrl(AppDefine.HTML_MANAGE_URL_3));
        returnButton = Wire("PanelBase/CloseButton", () =>
        {
            // Closing is ignored during a purchase, because this window's subscriptions handle the
            // delivery.
            if (!Store.isbuy)
                Exit();
        });
        // Subscribed here, ahead of the request in OnStart, so the status that follows Store.Init
        // is not missed. A status without products is shown as nothing on sale.
        Store.OnInitializedStatusSubject.Subscribe(status => ShowPacks(status.Products ?? [])).AddTo(this);
        Store.OnProcessPurchaseSubject.Subscribe(Verify).AddTo(this);
        Store.OnProcessEndSubject.Subscribe(Credit).AddTo(this);
    }

    protected override void OnStart()
    {
        OnInitialize.OnNext(this);
        SetCategory(0, false);
    }

    void getRequestItemList(ApiRequestManager.Result result)
    {
        // A missing list reads as an empty one, which opens the shop with its empty text; only a
        // failed or unreadable reply closes the window.
        List<BillingProductData> Read() => result.Json.List("list")?.Records<BillingProductData>() ?? [];

        // Left unseen, the window would block the screen and verify the purchases of the next one.
        if (!Client.SucceededOrExplain(result) || UnusableReply.ReadOrExplain(Read) is not { } packs)
        {
            Client.setServerRequest(false);
            Owner.Destroy();
            return;
        }

        // Must be stored before Store.Init, since ShowPacks filters this list and Credit looks up
        // the bought pack in it.
        productDataList = packs;
        if (packs.Count == 0)
            GachaLook.ShowEmptyText(text, NothingOnSale);
        else
            Store.Init(packs);
        Enter();
    }

    void ShowPacks(IReadOnlyList<StoreProduct> onSale)
    {
        // Keeps the server's order: with A, B, C from the server and C, A from the store, the rows
        // are A, C.
        var packs = productDataList.FindAll(pack => onSale.Any(known => known.Id == pack.product_id));
        GachaLook.ShowEmptyText(text, packs.Count == 0 ? NothingOnSale : "");
        rowBuilder = Run(BuildRows(packs));
    }

    IEnumerator<Wait> BuildRows(List<BillingProductData> packs)
    {
        // One deadline for all rows, not one each. If the first picture is seen after 0.6 seconds,
        // the rest share 0.4; once the second is over, the remaining rows are added without
        // waiting.
        var deadline = Clock.Seconds + PicturePatience;
        foreach (var pack in packs)
        {
            var row = billingObjct.Instantiate(instances).Get<BillingItem>();
            row.Init(this, pack);
            row.IconSet();
            // A row whose picture is late stays in the list, and the download can still fill it
            // afterwards.
            while (row.GetIcon().Texture is null && Clock.Seconds < deadline)
                yield return Wait.Seconds(PictureInterval);
        }
    }

    public abstract class Component() : ScreenPart<BillingListWindow>(OnInitialize);
}
