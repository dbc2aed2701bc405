namespace Ribbonfall.Platform;

/// <summary>Sizes and places rectangles, every frame: all widths from the top down, then all heights.</summary>
public static class Layout
{
    /// <summary>Lays out a tree now, for code that needs its sizes before the end of the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    /// <summary>The size that an object asks for; its present size when it has no wish.</summary>
    public static float Preferred(SceneObject node, Axis axis)
    {
        if (node.TryGet<LayoutItem>()?.Preferred(axis) is { } stated)
            return stated;

        float? largest = null;
        foreach (var component in node.Components)
        {
            if (component is ILayoutContent content && component.IsRunning && content.Preferred(axis) is { } size)
                largest = Math.Max(largest ?? 0, size);
        }
        return largest ?? node.Transform.Size[(int)axis];
    }

    internal static void SetSize(Transform transform, Axis axis, float size) =>
        transform.Size = transform.Size.WithElement((int)axis, size);

    static void Arrange(SceneObject node, Axis axis)
    {
        if (node.TryGet<SizeFitter>()?.Fits(axis) == true)
            SetSize(node.Transform, axis, Preferred(node, axis));
        if (node.TryGet<LayoutGroup>() is { IsRunning: true } group)
            group.Arrange(axis);

        foreach (var child in node.Children)
        {
            if (child.Active)
                Arrange(child, axis);
        }
    }
}
