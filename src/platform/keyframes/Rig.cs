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
