using System.Reflection;

namespace Ribbonfall.Playtest;

/// <summary>Marks a static method that plays one part of the game in a fresh world, and takes its pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A folder of screenshots, each named after its scene or template.</summary>
/// <param name="largest">Plays each tour in a world of the widest names and the largest numbers.</param>
sealed class Album(string folder, bool largest = false)
{
    /// <summary>Takes the named tours, or all of them.</summary>
    public void Fill(string[] names)
    {
        var tours = typeof(Album).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TourAttribute)))
            .ToDictionary(
                method => method.GetCustomAttribute<TourAttribute>()!.Name,
                method => method.CreateDelegate<Action<World, Album>>());
        if (names.FirstOrDefault(name => !tours.ContainsKey(name)) is { } unknown)
            throw new DriverException($"There is no tour \"{unknown}\". There are: {string.Join(", ", tours.Keys.Order())}.");

        Directory.CreateDirectory(folder);
        List<string> stopped = [];
        foreach (var name in names.Length > 0 ? names : [.. tours.Keys.Order()])
        {
            using var world = largest ? World.WithLargestValues() : new World();
            try
            {
                tours[name](world, this);
            }
            // A tour may rely on an ordinary player, such as one who has not cleared every stage: the others still show.
            catch (DriverException failure) when (largest)
            {
                Console.Error.WriteLine($"The tour {name} stopped: {failure.Message}");
                stopped.Add(name);
            }
        }
        if (stopped.Count > 0)
            throw new DriverException($"These tours stopped: {string.Join(", ", stopped)}.");
    }

    /// <summary>Lets what is moving come to rest for <paramref name="after"/> seconds, and takes the picture.</summary>
    public void Take(Headless game, string name, double after = 0.5)
    {
        game.Wait(after);
        Keep(name, game.Screenshot());
    }

    public void Keep(string name, byte[] png)
    {
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }
}
