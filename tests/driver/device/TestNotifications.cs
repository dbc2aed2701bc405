/*
 * Records channels and scheduled notifications in lists; cancelling empties the schedule but keeps
 * the channels, and dismissing does nothing.
 */
namespace Ribbonfall.Driver;

public sealed class TestNotifications : INotifications
{
    public List<NotificationChannel> Channels { get; } = [];
    public List<ScheduledNotification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Schedule(ScheduledNotification notification) => Scheduled.Add(notification);

    public void CancelScheduled() => Scheduled.Clear();

    public void DismissShown() { }
}
