/*
 * Delivers a texture to the Image on the same object from one of two sources, chosen by the colon
 * in the name. A plain name is a resource and is delivered at once, while a numbered one starts a
 * coroutine that loads the bundle and ends in AssetbundleTextureLoaded. The fields carry the
 * request over to that callback.
 */
namespace Ribbonfall.Game;

/// <summary>Fills the image on its object with a named picture, and then removes itself.</summary>
public sealed class AssetBundleLoadTexture : Component
{
    Image m_rawimage = null!;
    string m_fileName = "";
    bool m_setNativeSize, m_fixAspect;
    PictureOrder order = null!;

    /// <param name="fileName">A resource below <paramref name="resourcesPath"/>, or "7:icon.png" for one of bundle 7.</param>
    public void DownloadAssetbundleTexture(string? fileName, string resourcesPath, bool setNativeSize, bool fixAspect)
    {
        var image = Owner.TryGet<Image>();
        if (image is not null)
            PictureOrder.Clear(image);

        // Without an image or a name this is null, which matches no case, so the component just
        // removes itself.
        switch (image is null ? null : fileName?.Split(':'))
        {
            case [var resource]:
                new PictureOrder(image!, setNativeSize, fixAspect).Deliver(Assets.App.Texture(resourcesPath + resource));
                break;
            case [var bundle, var asset, ..] when int.TryParse(bundle, out var id):
                Run(AssetbundleTextureLoad(id, asset, setNativeSize, fixAspect));
                // Leaves before Remove, because the component must outlive the load to receive its
                // callback.
                return;
            case not null:
                Log.Warning($"\"{fileName}\" names no bundle.");
                break;
        }
        Remove();
    }

    public IEnumerator<Wait> AssetbundleTextureLoad(int asettbundleID, string fileName, bool setNativeSize, bool fixAspect)
    {
        (m_rawimage, m_fileName, m_setNativeSize, m_fixAspect) = (Owner.Get<Image>(), fileName, setNativeSize, fixAspect);
        order = new PictureOrder(m_rawimage, m_setNativeSize, m_fixAspect);
        return GameManager.Instance.dataDownloadManager.LoadBundle(asettbundleID, AssetbundleTextureLoaded);
    }

    public void AssetbundleTextureLoaded(Bundle? bundle)
    {
        // A null bundle delivers nothing. The asset is asked for without its extension, so
        // "icon.png" becomes "icon".
        if (bundle is not null)
            order.Deliver(bundle.Texture(m_fileName.Split('.')[0]));
        Remove();
    }
}
