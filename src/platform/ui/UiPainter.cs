namespace Ribbonfall.Platform;

/// <summary>Draws a tree of UI: each object's graphics, then its children in order.</summary>
static class UiPainter
{
    // Outlines and shadows reach a little past a rectangle.
    static readonly Vector2 Overhang = new(64);

    public static void Paint(Painter painter, SceneObject node, Matrix3x2 matrix)
    {
        var inherited = painter.Style;
        var rect = node.Transform.Rect;
        if (node.TryGet<Group>() is { } group)
            painter.Style = painter.Style with { Opacity = inherited.Opacity * group.Opacity };
        if (node.TryGet<Control>() is { } control)
        {
            matrix = Matrix3x2.CreateScale(control.PressScale, rect.Center) * matrix;
            if (control is { Interactable: false, GreysOut: true })
                painter.Style = painter.Style with { Greyed = true };
        }

        if (painter.Style.Opacity > 0 && matrix.GetDeterminant() != 0)
        {
            PaintGraphics(painter, node, matrix, rect);
            PaintChildren(painter, node, matrix, rect);
        }
        painter.Style = inherited;
    }

    /// <summary>
    /// Whether something in the tree would paint all of the drawing opaquely, so that what lies behind the tree need not
    /// be drawn: a stage or a picture over the whole screen.
    /// </summary>
    public static bool Hides(Painter painter, SceneObject node, Matrix3x2 matrix)
    {
        if (node.TryGet<Group>() is { Opacity: < 1 })
            return false;
        if (node.TryGet<Control>() is { } control)
            matrix = Matrix3x2.CreateScale(control.PressScale, node.Transform.Rect.Center) * matrix;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: >= 1 } graphic && graphic.Hides(painter, matrix))
                return true;
        }
        // What a mask holds shows only within it.
        if (node.TryGet<Mask>() is { IsRunning: true })
            return false;
        foreach (var child in node.Children)
        {
            if (child.Active && !Canvas.BeginsAt(child) && Hides(painter, child, child.Transform.LocalMatrix * matrix))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Puts down a tree of plain images for a film of what it hangs on: false for anything else in it, which could change
    /// without a sign.
    /// </summary>
    public static bool Sign(FilmSignature signature, SceneObject node)
    {
        var transform = node.Transform;
        signature.Add(node, transform.LocalMatrix, new Vector4(transform.Rect.Min, transform.Rect.Size.X, transform.Rect.Size.Y));
        foreach (var component in node.Components)
        {
            if (component.GetType() != typeof(Image))
                return false;
            var image = (Image)component;
            signature.Add(image.Texture, default, image.IsRunning ? image.Color.ToVector() : default);
            signature.Add(null, default, new Vector4(image.FillAmount, (int)image.Fit, (int)image.FillDirection, 0));
            if (image.Texture is RenderTexture film && !film.Sign(signature))
                return false;
        }
        foreach (var child in node.Children)
        {
            if (child.Active && !Canvas.BeginsAt(child) && !Sign(signature, child))
                return false;
        }
        return true;
    }

    static void PaintGraphics(Painter painter, SceneObject node, Matrix3x2 matrix, Rect rect)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true, Color.A: > 0 } graphic)
                continue;
            painter.Place(matrix);
            if (graphic.MayOverflow || painter.CanSee(Rect.Around(rect.Center, Vector2.Abs(rect.Size) + Overhang)))
                graphic.Paint(painter);
        }
    }

    static void PaintChildren(Painter painter, SceneObject node, Matrix3x2 matrix, Rect rect)
    {
        var mask = node.TryGet<Mask>() is { IsRunning: true } running ? running : null;
        if (mask is not null)
        {
            painter.Place(matrix);
            painter.SaveAndClip(rect, mask.CornerRadius);
        }

        foreach (var child in node.Children)
        {
            if (child.Active && !Canvas.BeginsAt(child))
                Paint(painter, child, child.Transform.LocalMatrix * matrix);
        }

        if (mask is not null)
            painter.Canvas.Restore();
    }
}
