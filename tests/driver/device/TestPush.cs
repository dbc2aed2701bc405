/*
 * Queues messages until Deliver raises them as events, oldest first, after announcing the token
 * once.
 */
using Ribbonfall.LocalServer;

namespace Ribbonfall.Driver;

/// <summary>Delivers what a test sends on the next frame, and what the server has raised within a second.</summary>
public sealed class TestPush : IPush
{
    readonly Queue<PushMessage> arrived = [];
    bool announced;

    public event EventHandler<string>? TokenReceived;
    public event EventHandler<PushMessage>? MessageReceived;

    public string Token { get; internal set; } = "push-token";

    internal GameServer? Server { get; set; }

    public void Send(PushMessage message) => arrived.Enqueue(message);

    public void Deliver()
    {
        // The first call uses up the announcement even with no subscriber, so handlers must be
        // attached before it.
        if (!announced)
            TokenReceived?.Invoke(this, Token);
        announced = true;
        // Polls on frames divisible by StepsPerSecond; with a null Server, only messages queued
        // through Send arrive.
        if (Server is not null && Clock.Frame % Clock.StepsPerSecond == 0)
            Server.TakePushMessages(Token).ForEach(raised => Send(new PushMessage(new PushNotice(raised.Title, raised.Body))));
        // A message that a handler sends during this loop goes out in the same call.
        while (arrived.TryDequeue(out var message))
            MessageReceived?.Invoke(this, message);
    }
}
