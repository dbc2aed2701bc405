using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer;

/// <summary>What the server hands out and the data of its own rules. Values are shared: read them, never change them.</summary>
sealed class ServedContent(string folder, string host)
{
    const string ConstantsPath = "constants.json";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public ContentFiles Files { get; } = new(folder);
    public BundleShelf Bundles { get; } = new(Path.Combine(folder, "bundles"));

    /// <summary>The constants as the game gets them, with the host's name in place of "{host}".</summary>
    public JsonElement Constants =>
        Files.Read(ConstantsPath, bytes => JsonElement.Parse(Encoding.UTF8.GetString(bytes).Replace("{host}", host)));

    public string ConstantsDigest => $"{host}:{Files.DigestOf(ConstantsPath)}";

    /// <summary>Some numbers are written as texts, because the game reads them so.</summary>
    public int Constant(string name) => Constants.GetProperty(name).Deserialize<int>(JsonSerializerOptions.Web);

    /// <summary>The file rules/<paramref name="name"/>.json, which only the server reads.</summary>
    public T Rules<T>(string name) where T : notnull =>
        Files.Read($"rules/{name}.json", bytes => JsonSerializer.Deserialize<T>(bytes, Json)!);

    /// <summary>A master table as records that name the fields they need.</summary>
    public IReadOnlyList<T> Rows<T>(MasterTable table) =>
        Files.Read(table.Path, bytes => table.ReadRows(bytes).Deserialize<T[]>(Json)!);

    /// <summary>A master table as the game gets it.</summary>
    public JsonArray WireRows(MasterTable table) => Files.Read(table.Path, table.ReadRows);
}
