/*
 * Publish and Receive meet in one R3 Subject per type argument, made on first use by either and
 * kept in the current run's Topics.
 */
using R3;

namespace Ribbonfall.Platform;

/// <summary>Messages for the whole run, addressed by their type.</summary>
public static class MessageBroker
{
    public static void Publish<T>(T message) => Topic<T>().OnNext(message);

    public static Observable<T> Receive<T>() => Topic<T>();

    static Subject<T> Topic<T>()
    {
        var topics = Runtime.Current.Topics;
        if (!topics.TryGetValue(typeof(T), out var topic))
            topics[typeof(T)] = topic = new Subject<T>();
        return (Subject<T>)topic;
    }
}
