namespace Ribbonfall.Platform;

/// <summary>
/// What a camera sees. It holds no pixels: whoever shows it draws the camera's view on the spot, so it is sharp at any
/// size and costs nothing while nobody sees it.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture("", new Vector2(width, height))
{
    bool filming;

    internal Camera? Camera { get; set; }

    internal override void Paint(Painter painter, Rect area, Color tint)
    {
        // A camera that sees its own picture would never finish.
        if (filming || Camera is not { IsRunning: true })
            return;

        var (matrix, style, saved) = (painter.Matrix, painter.Style, painter.Canvas.SaveCount);
        painter.SaveAndClip(area);
        // The view fades as one picture, or limbs would show through clothes.
        if (tint != Color.White || style.Opacity < 1 || style.Greyed)
            painter.Canvas.SaveLayer(painter.ImagePaint(tint));

        filming = true;
        try
        {
            painter.Style = new PaintStyle(Opacity: 1);
            painter.Place(Matrix3x2.CreateScale(area.Size / Size) * Matrix3x2.CreateTranslation(area.Min) * matrix);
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
}
