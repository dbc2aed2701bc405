namespace Ribbonfall.Desktop;

/// <summary>
/// Shows notifications through the system's notifier; without one, the window asks for attention. They end with the run.
/// </summary>
sealed class DesktopNotifications(GameWindow window) : INotifications
{
    readonly PriorityQueue<ScheduledNotification, DateTime> scheduled = new();
    readonly Queue<Task<bool>> showing = [];

    // A desktop has no channels.
    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(ScheduledNotification notification) => scheduled.Enqueue(notification, notification.FireAt);

    public void CancelScheduled() => scheduled.Clear();

    public void DismissShown()
    {
        showing.Clear();
        window.StopAskingForAttention();
    }

    /// <summary>Shows a notification at once.</summary>
    public void Show(string title, string text) => showing.Enqueue(SystemNotifier.Show(title, text));

    public void ShowDue(DateTime now)
    {
        while (scheduled.TryPeek(out var next, out var time) && time <= now)
        {
            scheduled.Dequeue();
            Show(next.Title, next.Text);
        }
        while (showing.TryPeek(out var attempt) && attempt.IsCompleted)
        {
            if (!showing.Dequeue().Result)
                window.AskForAttention();
        }
    }
}
