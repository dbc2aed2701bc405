using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ribbonfall.Game;

/// <summary>
/// A street as its JSON file describes it. The layers are listed from back to front, in groups of which the first two stand
/// behind the dolls. Their pictures lie beside the file, and repeat sideways.
/// </summary>
public sealed class StreetPlan
{
    const float PictureWidth = 1440;

    /// <summary>The twins overlap by this much, so that no hairline shows between them.</summary>
    const float Overlap = 1.5f;

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly Dictionary<string, Texture?> pictures = [];

    public float SkySpeed { get; init; } = 0.5f;
    public float CenterSpeed { get; init; } = 2;
    public float FrontSpeed { get; init; } = 3;
    public bool ReturnBack { get; init; }
    public required Layer[][] Groups { get; init; }

    /// <summary>Null when the file or one of its pictures is missing or unreadable.</summary>
    public static StreetPlan? Read(Assets assets, string path)
    {
        if (!assets.Has(path) || assets.Text(path) is not { } text || Parse(text) is not { } plan)
            return null;
        var folder = path[..(path.LastIndexOf('/') + 1)];
        foreach (var layer in plan.Groups.SelectMany(group => group))
            plan.pictures[layer.Picture] = assets.Texture(folder + layer.Picture);
        return plan.pictures.ContainsValue(null) ? null : plan;
    }

    public SceneObject Build() => new SceneObject("Street").Fill()
        .With(new HomeBackGroundManager
        {
            default_sky_speed = SkySpeed, default_center_speed = CenterSpeed, default_front_speed = FrontSpeed,
            returnBack = ReturnBack,
        })
        .Holding(Groups.Select((group, index) => new SceneObject($"Group{index}").Holding(group.Select(BuildLayer))));

    static StreetPlan? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<StreetPlan>(text, Json);
        }
        catch (JsonException garbled)
        {
            Log.Warning(garbled.Message);
            return null;
        }
    }

    SceneObject BuildLayer(Layer layer)
    {
        var twins = new SceneObject(layer.Picture);
        for (var place = 0; place < 2; place++)
        {
            StreetLayer copy = layer.Kind == Background.background.front ? new FrontBackground() : new Background();
            copy.backgroundName = layer.Kind;
            var scale = PictureWidth / copy.Span;
            // The picture undoes its layer's scale, so that it is rasterised for the size it is seen at: a shrunk one
            // would be kept at the density of its own units.
            var picture = new SceneObject("Picture", new Image { Texture = pictures[layer.Picture], TakesTouches = false })
                .Sized(PictureWidth + Overlap, Canvas.Height).Scaled(1 / scale);
            twins.Scaled(scale).Holding(
                new SceneObject($"Copy{place}", copy).Sized((PictureWidth + Overlap) / scale, Canvas.Height / scale)
                    .At(x: place * copy.Span).Holding(picture));
        }
        return twins;
    }

    public sealed record Layer([property: JsonRequired] string Picture, Background.background Kind);
}
