using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>Where a <see cref="PagedList"/> gets its keys: a command, and how its replies are read and paged.</summary>
/// <param name="Read">Is given the reply, and how many pages came before it.</param>
public sealed record Feed(string Command, Func<JsonObject, int, Feed.Page> Read, params (string Name, int Value)[] Fields)
{
    /// <summary>One of the readers of <see cref="SNSDataManager"/>.</summary>
    public delegate List<int> Reader(JsonObject reply, ref bool more);

    /// <summary>What a pull past the top does besides adding what is new.</summary>
    public enum Refresh { KeepsPaging, TellsMore, Reloads }

    public Refresh OnRefresh { get; init; }

    /// <summary>Takes the place of the list's own note while this feed is shown.</summary>
    public string? EmptyText { get; init; }

    /// <summary>An older page is asked for with "first", the last key so far.</summary>
    public static Feed ByCursor(string command, Reader reader, params (string, int)[] fields) => new(command, (reply, _) =>
    {
        var more = false;
        var keys = reader(reply, ref more);
        return new Page(keys, more && keys.Count > 0 ? [("first", keys[^1])] : null);
    }, fields);

    /// <summary>An older page is asked for with "p", which is 1 for the second page.</summary>
    public static Feed ByPage(string command, Reader reader, params (string, int)[] fields) => new(command, (reply, before) =>
    {
        var more = false;
        var keys = reader(reply, ref more);
        return new Page(keys, more ? [("p", before + 1)] : null);
    }, fields);

    /// <param name="Older">The fields that ask for the page after this one; null when it is the last.</param>
    public sealed record Page(List<int> Keys, (string Name, int Value)[]? Older);
}
