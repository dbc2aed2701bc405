namespace Ribbonfall.Platform;

/// <summary>
/// What a camera sees. Whoever shows it draws the camera's view on the spot, so it is sharp at any size and costs nothing
/// while nobody sees it. A view that stands still is kept as a picture until it changes.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture("", new Vector2(width, height))
{
    readonly FilmStill still = new();
    bool filming;

    internal Camera? Camera { get; set; }

    /// <summary>Puts down what its camera sees, for a film that shows this one.</summary>
    internal bool Sign(FilmSignature signature)
    {
        if (Camera is not { IsRunning: true } camera)
        {
            signature.Add(null, default);
            return true;
        }
        if (filming)
            return false;
        filming = true;
        try
        {
            signature.Add(camera, Matrix3x2.CreateTranslation(camera.Transform.Position), new Vector4(camera.Size, camera.CullingMask, 0, 0));
            return camera.Sign(signature, Size);
        }
        finally
        {
            filming = false;
        }
    }

    internal override bool Hides(Painter painter, Rect area, Matrix3x2 matrix)
    {
        if (filming || Camera is not { IsRunning: true } camera || !painter.Covers(area, matrix))
            return false;
        filming = true;
        try
        {
            return camera.Hides(painter, new Rect(Vector2.Zero, Size), Placed(area, matrix));
        }
        finally
        {
            filming = false;
        }
    }

    internal override void Paint(Painter painter, Rect area, Color tint)
    {
        // A camera that sees its own picture would never finish.
        if (filming || Camera is not { IsRunning: true })
            return;
        filming = true;
        try
        {
            if (still.Paint(painter, this, Camera, area, tint))
                return;
        }
        finally
        {
            filming = false;
        }

        var (matrix, style, saved) = (painter.Matrix, painter.Style, painter.Canvas.SaveCount);
        painter.SaveAndClip(area);
        // The view fades as one picture, or limbs would show through clothes.
        if (tint != Color.White || style.Opacity < 1 || style.Greyed)
            painter.Canvas.SaveLayer(painter.ImagePaint(tint));

        filming = true;
        try
        {
            painter.Style = new PaintStyle(Opacity: 1);
            painter.Place(Placed(area, matrix));
            Camera.Film(painter, new Rect(Vector2.Zero, Size));
        }
        finally
        {
            filming = false;
            painter.Canvas.RestoreToCount(saved);
            painter.Style = style;
            painter.Place(matrix);
        }
    }

    // The film's own space, of its size, over the area.
    Matrix3x2 Placed(Rect area, Matrix3x2 matrix) =>
        Matrix3x2.CreateScale(area.Size / Size) * Matrix3x2.CreateTranslation(area.Min) * matrix;
}
