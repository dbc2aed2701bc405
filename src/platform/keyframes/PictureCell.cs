namespace Ribbonfall.Platform;

/// <summary>An ordinary picture, centred on (0, 0).</summary>
sealed class PictureCell(Texture picture) : Cell(picture.Name)
{
    public override void Paint(Painter painter) =>
        picture.Paint(painter, Rect.Around(Vector2.Zero, picture.Size), Color.White);
}
