namespace Ribbonfall.Driver;

/// <summary>A device that does nothing but remember what it was asked.</summary>
public sealed class TestDevice(ManualClock clock) : IDevice
{
    public DateTime Now => clock.Now;
    public string OperatingSystem => "Test OS 1.0";
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public TestNotifications Notifications { get; } = new();
    public TestPush Push { get; } = new();
    public TestAttribution Attribution { get; } = new();
    public IStore Store { get; set; } = new TestStore(AppSettings.Load(ContentFolder.App).TestStoreKey);
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Where the caret is while typing is on.</summary>
    public Rect? Caret { get; private set; }

    INotifications IDevice.Notifications => Notifications;
    IPush IDevice.Push => Push;
    IAttribution IDevice.Attribution => Attribution;

    public void Open(Uri address) => OpenedUrls.Add(address.OriginalString);

    public void SetTextInput(Rect? caret) => Caret = caret;
}
