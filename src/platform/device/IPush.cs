namespace Ribbonfall.Platform;

/// <summary>The part of a push message that is meant to be shown.</summary>
public sealed record PushNotice(string Title, string Body);

public sealed record PushMessage(PushNotice? Notification)
{
    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}

/// <summary>Messages from the game's server, which knows the device by a token.</summary>
public interface IPush
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Raises the events for what has arrived, so that they come on the game's thread and inside its frame.</summary>
    void Deliver();
}
