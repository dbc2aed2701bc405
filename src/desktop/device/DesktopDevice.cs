using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Ribbonfall.Game;
using Ribbonfall.LocalServer;

namespace Ribbonfall.Desktop;

/// <summary>This machine's services. Each of any size is a class of its own.</summary>
sealed class DesktopDevice(GameWindow window, string folder, AppSettings settings, GameServer? server) : IDevice
{
    readonly DesktopNotifications notifications = new(window);
    readonly UrlOpener opener = new(server);
    readonly bool serverIsHere = server is not null || new Uri($"https://{settings.Host}/").IsLoopback;

    public DateTime Now => DateTime.Now;
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public bool IsOnline => serverIsHere || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public INotifications Notifications => notifications;
    public IPush Push => PushService;
    public IAttribution Attribution { get; } = new AttributionFile(Path.Combine(folder, "attribution.jsonl"));
    public IStore Store { get; } = new TestStore(settings.TestStoreKey);
    public Gallery Gallery { get; } = new(new Folder(PicturesFolder ?? Path.Combine(folder, "pictures")));

    /// <summary>Null for a user without a home.</summary>
    static string? PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } path ? path : null;

    DesktopPush PushService => field ??= new DesktopPush(server, notifications);

    public void Open(Uri address) => opener.Open(address);

    public bool Share(string path) => UrlOpener.OpenFile(path);

    public void SetTextInput(Rect? caret) => window.SetTextInput(caret);

    /// <summary>Lets the services do what has come due. The host calls it while the game is paused too.</summary>
    public void Poll(bool paused)
    {
        PushService.Poll(paused);
        notifications.ShowDue(Now);
    }
}
