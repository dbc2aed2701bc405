/*
 * A pose starts from a part's rest, and each track replaces one channel of it by way of With.
 */
namespace Ribbonfall.Platform;

/// <summary>How a part stands at one moment, relative to where it was drawn. Rotation is clockwise.</summary>
record struct Pose(float X, float Y, float Rotation, float ScaleX, float ScaleY, float Opacity, Cell? Cell)
{
    public static Pose AsDrawn => new(0, 0, 0, 1, 1, 1, null);

    /// <summary>
    /// Scale sets both axes, so a later ScaleX track overrides only its own half. Cell falls
    /// through unchanged, because Track.Apply sets it directly.
    /// </summary>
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
