namespace Ribbonfall.Game;

// Pictures that come from the server. Web pictures are kept for good under their file name, whatever folder they came from.
public sealed partial class CommonFunc
{
    const float PictureTimeoutSeconds = 60;

    /// <summary>A web picture is being downloaded. Only one is at a time.</summary>
    public static bool texureLoading;

    /// <summary>Empties the image now and fills it when the picture is there. The download outlives the scene.</summary>
    /// <returns>The load, which ends with or without a picture; null when no file is named.</returns>
    public Routine? DownloadTexture(
        Image rawImage, string burl, string? fileName, bool setNativeSize = false, bool fixAspect = false)
    {
        PictureOrder.Clear(rawImage);
        return fileName is null ? null : GameManager.Instance.Run(
            CacheTextureLoad(rawImage, burl + fileName, $"/{DeviceFiles.WebPictures}", fileName, setNativeSize, fixAspect));
    }

    public IEnumerator<Wait> CacheTextureLoad(
        Image rawImage, string downloadURL, string filePath, string fileName, bool setNativeSize, bool fixAspect)
    {
        var order = new PictureOrder(rawImage, setNativeSize, fixAspect);
        var cache = Device.Files.Subfolder(getInternalFilesPath() + filePath);
        var entry = fileName.Replace(".jpg", ".txt").Replace(".png", ".txt");
        // The name is the server's, and must not lead out of the cache.
        if (!cache.Contains(entry))
            yield break;
        CreateFolda(filePath);

        Texture? picture;
        while ((picture = ReadCached(cache, entry)) is null && texureLoading)
            yield return Wait.NextFrame;
        if (picture is null)
            yield return Wait.For(Download(downloadURL, bytes => picture = DecodeAndCache(bytes, cache, entry)));
        order.Deliver(picture);
    }

    /// <param name="fileName">A resource below <paramref name="resourcesPath"/>, or a bundle's asset: "7:icon.png".</param>
    public void DownloadAssetbundleTexture(
        Image? rawImage, string? fileName, string resourcesPath, bool setNativeSize = false, bool fixAspect = false)
    {
        if (rawImage.Exists() && !string.IsNullOrEmpty(fileName))
            rawImage.Owner.Add<AssetBundleLoadTexture>()
                .DownloadAssetbundleTexture(fileName, resourcesPath, setNativeSize, fixAspect);
    }

    // It has a time limit because every other picture waits for it.
    static IEnumerator<Wait> Download(string url, Action<byte[]> received)
    {
        texureLoading = true;
        try
        {
            using var transfer = Device.Http.Get(url);
            var deadline = Clock.Seconds + PictureTimeoutSeconds;
            yield return Wait.Until(() => transfer.IsDone || Clock.Seconds >= deadline);
            if (transfer.Result is { } bytes)
                received(bytes);
        }
        finally
        {
            texureLoading = false;
        }
    }

    static Texture? DecodeAndCache(byte[] bytes, Folder cache, string entry)
    {
        var picture = Texture.Decode(bytes);
        if (picture is not null)
            DeviceFiles.Attempt(() => cache.WriteText(entry, Convert.ToBase64String(bytes)));
        return picture;
    }

    /// <summary>An entry that does not decode is dropped, so that it is downloaded again.</summary>
    static Texture? ReadCached(Folder cache, string entry)
    {
        if (!cache.Exists(entry))
            return null;
        try
        {
            if (Texture.Decode(Convert.FromBase64String(cache.ReadText(entry))) is { } picture)
                return picture;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Warning(failure.Message);
        }
        DeviceFiles.Attempt(() => cache.Delete(entry));
        return null;
    }
}
