namespace Ribbonfall.Platform;

/// <summary>A box around a world object by which it can be found under a point.</summary>
public sealed class PickArea : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The objects at a world point, nearest first.</summary>
    public static IEnumerable<SceneObject> At(Vector2 world) =>
        from area in Scenes.Stage.AllInTree<PickArea>()
        where area.IsRunning && area.Covers(world)
        orderby area.Transform.Depth
        select area.Owner;

    bool Covers(Vector2 world) => Rect.Around(Vector2.Zero, Size).Transformed(Transform.WorldMatrix).Contains(world);
}
