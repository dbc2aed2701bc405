/*
 * Turns the JSON text of an animation object into a Rig. Read makes a reader, whose constructor
 * loads the cell maps and collects the part names first, because parts and clips refer to both by
 * name. ReadRig then builds the parts and clips, turning those names into cells and indexes. The
 * helpers throw on bad input, and Read turns the kinds of exception it lists into a log line and
 * null.
 */
using System.Text.Json;

namespace Ribbonfall.Platform;

/// <summary>Reads the JSON of an animation object. The format is described in content/app/Animation/README.md.</summary>
sealed class RigReader
{
    static readonly Vector2 UsualSize = new(1024);

    /// <summary>
    /// A name that is not here throws KeyNotFoundException, which Read reports as a malformed
    /// object.
    /// </summary>
    static readonly Dictionary<string, Easing> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["inBack"] = Ease.InBack,
        ["outBack"] = Ease.OutBack,
        ["step"] = _ => 0,
    };

    readonly CellMap[] cellMaps;
    /// <summary>
    /// In the order of the JSON's parts, so an index here is also one into the rig's parts.
    /// Gathered before any part is read, so a parent may stand later in the list than its child.
    /// </summary>
    readonly string[] partNames;

    RigReader(Assets assets, string folder, JsonElement root)
    {
        cellMaps = [.. List(root, "cellMaps").Select(entry => ReadCellMap(assets, folder, entry))];
        partNames = [.. List(root, "parts").Select(NameOf)];
    }

    /// <summary>A malformed object is logged, and null.</summary>
    public static Rig? Read(Assets assets, string path, string json)
    {
        try
        {
            var root = JsonElement.Parse(json);
            // The folder keeps its last slash: "hero/walk" gives "hero/", and a path without a
            // slash gives "".
            return new RigReader(assets, path[..(path.LastIndexOf('/') + 1)], root).ReadRig(root);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException
                                            or KeyNotFoundException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error($"Not an animation object: {path}: {failure.Message}");
            return null;
        }
    }

    static CellMap ReadCellMap(Assets assets, string folder, JsonElement entry)
    {
        if (entry.ValueKind == JsonValueKind.Object)
        {
            Cell[] cells = [.. List(entry, "pictures").Select(path => new PictureCell(Found(assets.Texture, $"{path}")))];
            return new CellMap(NameOf(entry), () => cells);
        }

        var name = $"{entry}";
        // A leading slash counts from the root of the assets, anything else from the object's own
        // folder: in "hero/", "body" becomes "hero/body".
        var path = name.StartsWith('/') ? name[1..] : folder + name;
        // Fetched now rather than inside the function below, so that a missing sheet fails the
        // whole object here.
        var file = Found(assets.Svg, path);
        return new CellMap(Path.GetFileName(path), () => CellSheet.Read(path, file));
    }

    Rig ReadRig(JsonElement root)
    {
        RigPart[] parts = [.. List(root, "parts").Select(ReadPart)];
        foreach (var part in parts)
        {
            // Climbs from the part to its root. Without a circle a part has fewer ancestors than
            // there are parts, so the count cannot pass their number. Two parts that are each
            // other's parent reach step 3 and throw.
            for (int above = part.Parent, steps = 0; above >= 0; above = parts[above].Parent)
            {
                if (++steps > parts.Length)
                    throw new FormatException($"The parents of \"{part.Name}\" run in a circle.");
            }
        }
        return new Rig(Point(root, "origin") ?? default, Number(root, "scale") ?? 1, Point(root, "size") ?? UsualSize,
            cellMaps, parts, [.. List(root, "clips").Select(ReadClip)]);
    }

    RigPart ReadPart(JsonElement part)
    {
        var rest = Pose.AsDrawn;
        // Any other field is a channel of the rest pose; channels left out stay as in
        // Pose.AsDrawn, and an unknown name throws.
        foreach (var field in part.EnumerateObject().Where(field => field.Name is not ("name" or "parent" or "pivot")))
        {
            var (channel, value) = (ChannelOf(field), field.Value);
            rest = channel == Channel.Cell ? rest with { Cell = CellOf(value) } : rest.With(channel, value.GetSingle());
        }
        var parent = part.TryGetProperty("parent", out var name) ? IndexOfPart($"{name}") : -1;
        return new RigPart(NameOf(part), parent, Point(part, "pivot") ?? default, rest);
    }

    Clip ReadClip(JsonElement clip)
    {
        var seconds = Number(clip, "seconds") ?? 0;
        if (seconds <= 0)
            throw new FormatException($"The clip \"{NameOf(clip)}\" has no length.");
        return new Clip(NameOf(clip), seconds,
            clip.TryGetProperty("keys", out var keys) ? [.. keys.EnumerateObject().SelectMany(ReadTracks)] : []);
    }

    IEnumerable<Track> ReadTracks(JsonProperty part)
    {
        foreach (var field in part.Value.EnumerateObject().Where(field => field.Name != "delay"))
        {
            var channel = ChannelOf(field);
            // Keys may be written in any order. The sort is stable, so two at the same time keep
            // the order of the file.
            Keyframe[] keys = [.. field.Value.EnumerateArray().Select(key => ReadKey(key, channel)).OrderBy(key => key.Time)];
            if (keys.Length > 0)
                yield return new Track(IndexOfPart(part.Name), channel, Number(part.Value, "delay") ?? 0, keys);
        }
    }

    /// <summary>
    /// A key is [time, value] or [time, value, ease]: [0.5, 20] is the value 20 at 0.5, eased by
    /// "smooth". For a cell, the value is a reference and a third entry is ignored.
    /// </summary>
    Keyframe ReadKey(JsonElement key, Channel channel) => channel == Channel.Cell
        ? new Keyframe(key[0].GetSingle(), 0, CellOf(key[1]), Ease.Linear)
        : new Keyframe(key[0].GetSingle(), key[1].GetSingle(), null, Eases[key.GetArrayLength() > 2 ? $"{key[2]}" : "smooth"]);

    /// <summary>
    /// "face/smile" is the cell "smile" of the map "face". A JSON null means no cell, while a
    /// reference without exactly one slash throws.
    /// </summary>
    Cell? CellOf(JsonElement reference) => reference.GetString()?.Split('/') switch
    {
        null => null,
        [var map, var name] when Array.Find(cellMaps, each => each.Name == map) is { } found && found.IndexOfCell(name) >= 0 =>
            found.Cells[found.IndexOfCell(name)],
        _ => throw new FormatException($"There is no cell \"{reference}\"."),
    };

    int IndexOfPart(string name) => Array.IndexOf(partNames, name) is >= 0 and var index
        ? index
        : throw new FormatException($"There is no part \"{name}\".");

    static T Found<T>(Func<string, T?> load, string path) => load(path) ?? throw new FormatException($"\"{path}\" is missing.");

    static Channel ChannelOf(JsonProperty field) => Enum.Parse<Channel>(field.Name, ignoreCase: true);

    static string NameOf(JsonElement owner) => $"{owner.GetProperty("name")}";

    static JsonElement[] List(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var list) ? [.. list.EnumerateArray()] : [];

    static float? Number(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) ? value.GetSingle() : null;

    static Vector2? Point(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var pair) ? new Vector2(pair[0].GetSingle(), pair[1].GetSingle()) : null;
}
