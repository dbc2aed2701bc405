/*
 * Connects the device's push service to the game. OnStart subscribes the two handlers, and
 * OnUpdate calls the service's Deliver every frame. A token goes on to DataManager, and a message
 * becomes a dialog unless it has no text or the puzzle scene is active.
 */
namespace Ribbonfall.Game;

/// <summary>Listens to the push service for the whole run.</summary>
public sealed class PushlineObject : Component
{
    const string DefaultTitle = "リボンフォール";

    static IPush Service => Device.Services.Push;

    public void OnTokenReceived(object? sender, string token) => DataManager.SetDeviceToken(token);

    public void OnMessageReceived(object? sender, PushMessage e)
    {
        var root = GameManager.Instance;
        // Stands before the early return below, so a message without a notice is reported even
        // when no dialog follows.
        if (e.Notification is null)
            root.sourcetrackManager.PushNotification(DataManager.userData.userID);

        // Without a notice, the text comes from the data's "message" entry under the default
        // title. A missing entry gives "", which the next check drops.
        var (title, text) = e.Notification ?? new PushNotice(DefaultTitle, e.Data.GetValueOrDefault("message", ""));
        if (text == "" || root.sceneManager.IsActive(MySceneManager.Scene.Puzzle))
            return;
        root.dialogManager.ChangeSortingOrder(DialogManager.SortingLayer.DefaultLayer);
        var dialog = root.dialogManager.DialogInit(Template.Load("Prefabs/Dialog/NotificationsDialog"));
        dialog.Get<NotificationsDialog>().DrawDialog(title, text);
    }

    protected override void OnStart()
    {
        Service.TokenReceived += OnTokenReceived;
        Service.MessageReceived += OnMessageReceived;
    }

    protected override void OnUpdate() => Service.Deliver();
}
