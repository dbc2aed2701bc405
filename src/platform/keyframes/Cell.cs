namespace Ribbonfall.Platform;

/// <summary>One drawing that a part can show.</summary>
abstract class Cell(string name)
{
    public string Name => name;

    /// <summary>Draws in the artist's coordinates, where the painter has been placed.</summary>
    public abstract void Paint(Painter painter);
}

/// <summary>An ordinary picture, centred on (0, 0).</summary>
sealed class PictureCell(Texture picture) : Cell(picture.Name)
{
    public override void Paint(Painter painter) =>
        picture.Paint(painter, Rect.Around(Vector2.Zero, picture.Size), Color.White);
}
