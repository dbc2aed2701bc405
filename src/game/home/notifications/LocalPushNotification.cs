/*
 * Wraps the device's notification scheduler so that callers name only a kind of notification, a
 * badge count and a delay. AddSchedule takes the texts and the channel id from a table in
 * DataManager, and that id should be one that RegisterChannel has been given.
 */
namespace Ribbonfall.Game;

/// <summary>Notifications that the device shows while the game is in the background.</summary>
public static class LocalPushNotification
{
    const int HighImportance = 4;

    static INotifications Scheduler => Device.Services.Notifications;

    public static void RegisterChannel(string cannelId, string title, string description) =>
        Scheduler.RegisterChannel(new NotificationChannel(cannelId, title, description, HighImportance));

    public static void AllClear()
    {
        // Two calls are needed: one drops what is still to come, the other removes what is already
        // on display.
        Scheduler.CancelScheduled();
        Scheduler.DismissShown();
    }

    /// <param name="elapsedTime">Seconds from now.</param>
    public static void AddSchedule(DataManager.LocalNotification noti, int badgeCount, int elapsedTime)
    {
        // The delay is added to Clock.Now at the call, so 60 means one minute from this moment.
        var texts = DataManager.EffectPosParents[noti];
        Scheduler.Schedule(new ScheduledNotification(
            texts.cannelId, texts.title, texts.text, "icon_small", "icon_large", badgeCount, Clock.Now.AddSeconds(elapsedTime)));
    }
}
