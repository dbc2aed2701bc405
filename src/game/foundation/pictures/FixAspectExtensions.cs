namespace Ribbonfall.Game;

public static class FixAspectExtensions
{
    /// <summary>Shrinks the image's rectangle to its picture's shape.</summary>
    public static void FixAspect(this Image image) => image.FixAspect(image.Transform.Size);

    /// <summary>Makes the image as large as fits the area, in its picture's shape. No picture counts as a square.</summary>
    public static void FixAspect(this Image image, Vector2 originalSize)
    {
        var picture = image.Texture?.Size ?? new Vector2(100);
        image.Transform.Size = picture * Math.Min(originalSize.X / picture.X, originalSize.Y / picture.Y);
    }
}
