namespace Ribbonfall.Platform;

/// <summary>What an object tells the layout about itself, in place of what its content would.</summary>
public sealed class LayoutItem : Component
{
    public float? Width { get; set; }
    public float? Height { get; set; }

    /// <summary>Its weight when a stack that controls its children's length shares out spare or missing room.</summary>
    public float Flex { get; set; }

    /// <summary>Left where it is, like a background.</summary>
    public bool Ignored { get; set; }

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
