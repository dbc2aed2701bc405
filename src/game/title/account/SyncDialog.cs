/*
 * Fetches the transfer pair from the server and passes it on to be shown. Both commands run
 * through RequestPair, which stores the reply in transferData before its callback publishes the
 * pair on OnCheckTransferDataSubject. Issuing first asks in the inner panel PanelBase_1, while
 * looking up an issued pair sends its request straight from the first panel.
 */
namespace Ribbonfall.Game;

/// <summary>Issues the id and password for moving the account to another device, or shows those already issued.</summary>
public sealed partial class SyncDialog : PanelDialog
{
    const string TransferFile = "transferData";

    public static readonly Subject<SyncDialog> OnInitialize = new();

    public Button exitButton_0 = null!, issueButton = null!, confirmButton = null!, exitButton_1 = null!, transferButton = null!;

    /// <summary>The last pair read.</summary>
    public TransferData transferData = new();

    InnerPanel panelBase_1 = null!;

    public Group panelBase_0Group => group;
    public Transform imageRect_0 => imageRect;
    public Group panelBase_1Group => panelBase_1.Owner.Get<Group>();
    public Transform imageRect_1 => panelBase_1.Transform;

    /// <summary>Carries a pair to show.</summary>
    public Subject<TransferData> OnCheckTransferDataSubject { get; } = new();

    protected override string PanelPath => "PanelBase_0";

    static ApiRequestManager Client => ApiRequestManager.Instance;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        panelBase_1 = Find<InnerPanel>("PanelBase_1");
        exitButton_0 = Wire("PanelBase_0/Button", Exit);
        issueButton = Wire("PanelBase_0/IssueButton", DrawPanelBase_1Dialog);
        confirmButton = Wire("PanelBase_0/ConfirmButton", Get_GetTransfer);
        exitButton_1 = Wire("PanelBase_1/Button", ExitPanelBase_1);
        transferButton = Wire("PanelBase_1/IssueButton", GetIssueTransfer);
        // Announced last, so that a listening part finds the buttons and panelBase_1 already set.
        OnInitialize.OnNext(this);
    }

    public void DrawPanelBase_1Dialog() => panelBase_1.Open();

    public void ExitPanelBase_1() => panelBase_1.Close();

    public void GetIssueTransfer() => RequestPair("user.issue_transfer", () =>
    {
        // Runs only after a successful reply, so a failed request leaves the question open for
        // another press.
        ExitPanelBase_1();
        OnCheckTransferDataSubject.OnNext(transferData);
    });

    public void Get_GetTransfer() => RequestPair("user.get_transfer", () =>
    {
        // An id of 0 means that the server returned no pair; a message then appears instead of an
        // empty view.
        if (transferData.id != 0)
            OnCheckTransferDataSubject.OnNext(transferData);
        else
            manager.DrawDialog("未発行です");
    });

    /// <summary>The game does not call this: it would leave the password on the disk.</summary>
    public void SaveTransferData() => DeviceFiles.TryWrite(TransferFile, transferData, ownerOnly: true);

    /// <summary>
    /// A file that cannot be read yields an empty pair with id 0, not null.
    /// </summary>
    public void LoadTransferData() => transferData = DeviceFiles.TryRead(TransferFile, out TransferData? stored) ? stored : new();

    void RequestPair(string command, Action onRead) => Client.Request(command, [], sslflag: true, callback: result =>
    {
        if (!Client.SucceededOrExplain(result))
            return;
        // Each reply is read into a new object, so a pair published earlier is not altered.
        // Without a "transfer" object the result is an empty pair, whose id of 0 Get_GetTransfer
        // tests.
        transferData = result.Json.Object("transfer")?.ReadInto(new TransferData()) ?? new TransferData();
        onRead();
    });

    public abstract class Component() : ScreenPart<SyncDialog>(OnInitialize);
}
