namespace Ribbonfall.Platform;

/// <summary>An animation object as its file describes it, shared by all its instances. Its y runs down, as in SVG.</summary>
/// <param name="Origin">The point of the art that lies on the object's position.</param>
/// <param name="Scale">World units per unit of the art.</param>
/// <param name="Size">The area about the object, in world units, that a camera must see for it to be drawn.</param>
/// <param name="Parts">From back to front.</param>
sealed record Rig(Vector2 Origin, float Scale, Vector2 Size, CellMap[] CellMaps, RigPart[] Parts, Clip[] Clips);

/// <param name="Parent">An index into the rig's parts, or -1.</param>
/// <param name="Pivot">The point of the art about which the part turns and scales.</param>
sealed record RigPart(string Name, int Parent, Vector2 Pivot, Pose Rest);

/// <summary>How a part stands at one moment, relative to where it was drawn. Rotation is clockwise.</summary>
record struct Pose(float X, float Y, float Rotation, float ScaleX, float ScaleY, float Opacity, Cell? Cell)
{
    public static Pose AsDrawn => new(0, 0, 0, 1, 1, 1, null);

    public readonly Pose With(Channel channel, float value) => channel switch
    {
        Channel.X => this with { X = value },
        Channel.Y => this with { Y = value },
        Channel.Rotation => this with { Rotation = value },
        Channel.Scale => this with { ScaleX = value, ScaleY = value },
        Channel.ScaleX => this with { ScaleX = value },
        Channel.ScaleY => this with { ScaleY = value },
        Channel.Opacity => this with { Opacity = value },
        _ => this,
    };
}

enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Opacity, Cell }
