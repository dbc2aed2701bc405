namespace Ribbonfall.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireAt">The device's local time at which it is shown.</param>
public sealed record ScheduledNotification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, int BadgeCount, DateTime FireAt);

/// <summary>Notifications that the device shows by itself, while the game is paused.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(ScheduledNotification notification);

    void CancelScheduled();

    void DismissShown();
}
