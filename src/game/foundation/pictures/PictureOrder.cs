using System.Runtime.CompilerServices;

namespace Ribbonfall.Game;

/// <summary>
/// A picture on its way to an image. Rows are reused, so it is dropped when the image has meanwhile been given a newer
/// order, or another picture directly.
/// </summary>
public sealed class PictureOrder
{
    static readonly ConditionalWeakTable<Image, PictureOrder> newest = [];

    readonly Image image;
    readonly Texture? shownBefore;
    readonly bool setNativeSize, fixAspect;

    public PictureOrder(Image image, bool setNativeSize, bool fixAspect)
    {
        (this.image, this.setNativeSize, this.fixAspect) = (image, setNativeSize, fixAspect);
        shownBefore = image.Texture;
        newest.AddOrUpdate(image, this);
    }

    /// <summary>Empties an image, and calls off whatever was on its way to it.</summary>
    public static void Clear(Image image)
    {
        newest.Remove(image);
        image.Texture = null;
    }

    public void Deliver(Texture? picture)
    {
        if (!newest.TryGetValue(image, out var order) || order != this || image.Texture != shownBefore)
            return;
        image.Texture = picture;
        if (fixAspect)
            image.FixAspect();
        else if (setNativeSize)
            image.SetNativeSize();
    }
}
