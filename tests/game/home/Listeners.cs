using System.Reflection;

namespace Ribbonfall.Game.Tests;

/// <summary>
/// How many observers each of the signals that outlive a scene has: those of the game's static fields, of the player's
/// record, of the client's state and of the root. A screen that forgets to end a subscription leaves one more behind.
/// </summary>
static class Listeners
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Dictionary<string, int> Census()
    {
        var counts = new Dictionary<string, int>();
        foreach (var type in typeof(GameManager).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            Count(counts, type, null);
        Count(counts, typeof(UserDataModel), DataManager.userData);
        Count(counts, typeof(GameDataModel), DataManager.gameData);
        Count(counts, typeof(BadgeDataModel), DataManager.gameData.badgeData);
        Count(counts, typeof(GameManager), GameManager.Instance);
        return counts;
    }

    /// <summary>Each signal whose number of observers is no longer what it was, with both numbers.</summary>
    public static List<string> ChangedSince(Dictionary<string, int> before) =>
    [
        .. Census().Where(now => before.GetValueOrDefault(now.Key) != now.Value)
            .Select(now => $"{now.Key}: {before.GetValueOrDefault(now.Key)} → {now.Value}"),
    ];

    static void Count(Dictionary<string, int> counts, Type type, object? owner)
    {
        foreach (var field in type.GetFields(Fields).Where(field => field.IsStatic == owner is null))
        {
            if (field.GetValue(owner) is { } value && Observers(value) is { } observers)
                counts[$"{type.Name}.{field.Name}"] = observers;
        }
    }

    /// <summary>
    /// Null for anything but a subject or a reactive property. They keep their observers in a ring whose start is
    /// "root", which they do not show, so this reads it.
    /// </summary>
    static int? Observers(object value)
    {
        var type = value.GetType();
        if (!type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(R3.ISubject<>)))
            return null;
        var root = (RingOf(type) ?? throw new InvalidOperationException($"{type} keeps its observers elsewhere.")).GetValue(value);
        var count = 0;
        for (var node = root; node is not null && (count == 0 || node != root); node = Next(node))
            count++;
        return count;
    }

    static FieldInfo? RingOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetField("root", Fields) is { } root)
                return root;
        }
        return null;
    }

    static object? Next(object node) => node.GetType().GetProperty("Next", Fields)!.GetValue(node);
}
