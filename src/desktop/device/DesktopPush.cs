using System.Data.Common;
using System.Security.Cryptography;
using Ribbonfall.LocalServer;

namespace Ribbonfall.Desktop;

/// <summary>Collects the push messages that the local server has raised, once a second. Without that server none come.</summary>
sealed class DesktopPush(GameServer? server, DesktopNotifications notifications) : IPush
{
    const int PollMilliseconds = 1000;

    // Every login tells the server the token, and no message waits for the next run, so it need not be stored.
    readonly string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
    readonly Queue<PushMessage> arrived = [];
    Task<List<RaisedPush>>? collecting;
    long nextPoll;
    bool announced;

    public event EventHandler<string>? TokenReceived;
    public event EventHandler<PushMessage>? MessageReceived;

    public void Deliver()
    {
        if (!announced)
            TokenReceived?.Invoke(this, token);
        announced = true;
        while (arrived.TryDequeue(out var message))
            MessageReceived?.Invoke(this, message);
    }

    /// <param name="paused">While the game is, its messages go to the system's notifier.</param>
    public void Poll(bool paused)
    {
        if (server is null || collecting is { IsCompleted: false })
            return;
        if (collecting is not null)
            HandOn(collecting.Result, paused);
        collecting = null;
        if (Environment.TickCount64 < nextPoll)
            return;
        nextPoll = Environment.TickCount64 + PollMilliseconds;
        collecting = Task.Run(() => Collect(server));
    }

    void HandOn(List<RaisedPush> messages, bool paused)
    {
        foreach (var (title, body) in messages)
        {
            if (paused)
                notifications.Show(title, body);
            else
                arrived.Enqueue(new PushMessage(new PushNotice(title, body)));
        }
    }

    List<RaisedPush> Collect(GameServer from)
    {
        try
        {
            return from.TakePushMessages(token);
        }
        catch (Exception failure) when (failure is DbException or IOException or InvalidOperationException)
        {
            // The database is busy, broken or closing. The game's own commands report that; this asks again.
            return [];
        }
    }
}
