namespace Ribbonfall.Platform;

/// <summary>
/// Where an object is. Every object has a rectangle, anchored in its parent's; in the world rectangles are empty and
/// only position, scale and rotation matter. Under a canvas, world positions are screen pixels.
/// </summary>
public sealed class Transform
{
    static readonly Vector2 Middle = new(0.5f);

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>Anchors are fractions of the parent's rectangle. Where they differ, the object stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger the object is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Distance behind the parent. Of two world graphics with one sorting order, the deeper is drawn first.</summary>
    public float LocalDepth { get; set; }

    /// <summary>
    /// When set, the object is laid out at this size and then scaled to its real one, so a panel that grows open zooms
    /// as a whole instead of rewrapping its texts.
    /// </summary>
    public Vector2? ContentSize { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = ContentSize ?? Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Depth => LocalDepth + (Parent?.Depth ?? 0);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(ContentSize is { } content ? LocalScale * Size / content : LocalScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    Transform? Parent => Owner.Parent?.Transform;

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Rect.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent?.Rect is { } frame ? frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;
}
