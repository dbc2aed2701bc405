/*
 * Finds the object under a screen point by searching the canvases from the last sorted to the
 * first, and each tree from its deepest and latest children back up.
 */
namespace Ribbonfall.Platform;

public static class HitTest
{
    /// <summary>The frontmost UI object that takes a touch at a screen position.</summary>
    public static SceneObject? At(Vector2 screen)
    {
        var canvases = Runtime.Current.Renderer.Canvases.Sort();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsRunning && Within(canvases[i].Owner, canvases[i].Transform.ToLocal(screen)) is { } hit)
                return hit;
        }
        return null;
    }

    static SceneObject? Within(SceneObject node, Vector2 point)
    {
        if (node.TryGet<Group>() is { TakesInput: false })
            return null;

        var inside = node.Transform.Rect.Contains(point);
        // Children may reach outside their parent's rectangle, so a miss still searches them
        // unless a running mask bounds them.
        if (inside || node.TryGet<Mask>() is not { IsRunning: true })
        {
            foreach (var child in node.Children.Reverse())
            {
                // A child whose matrix has no inverse, such as one scaled to zero, cannot be hit.
                if (child.Active && !Canvas.BeginsAt(child) && Matrix3x2.Invert(child.Transform.LocalMatrix, out var toChild) &&
                    Within(child, Vector2.Transform(point, toChild)) is { } hit)
                    return hit;
            }
        }
        return inside && node.Components.Any(TakesTouches) ? node : null;
    }

    static bool TakesTouches(Component component) => component is Graphic { IsRunning: true, TakesTouches: true };
}
