namespace Ribbonfall.Driver;

/// <summary>A device that does nothing but remember what it was asked.</summary>
public sealed class TestDevice(ManualClock clock, string folder) : IDevice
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
    public List<string> SharedFiles { get; } = [];

    /// <summary>The gallery's folder, which lies inside the device's own.</summary>
    public Folder Pictures { get; } = new(Path.Combine(folder, "pictures"));

    public Gallery Gallery => new(Pictures);

    /// <summary>Where the caret is while typing is on.</summary>
    public Rect? Caret { get; private set; }

    INotifications IDevice.Notifications => Notifications;
    IPush IDevice.Push => Push;
    IAttribution IDevice.Attribution => Attribution;

    public void Open(Uri address) => OpenedUrls.Add(address.OriginalString);

    public bool Share(string path)
    {
        SharedFiles.Add(path);
        return true;
    }

    public void SetTextInput(Rect? caret) => Caret = caret;
}
