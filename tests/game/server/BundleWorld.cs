namespace Ribbonfall.Game.Tests;

/// <summary>A device that has logged in to a server with two small bundles, and has downloaded neither.</summary>
public abstract class BundleWorld : IDisposable
{
    protected const string First = "1_test.zip", Second = "2_test.zip";

    protected readonly World world = new(editableContent: true);
    protected readonly GameDriver game;

    protected BundleWorld()
    {
        Directory.Delete(world.ServedFile("bundles"), recursive: true);
        Serve(1, width: 10);
        Serve(2, width: 20);
        game = world.StartSynchronised();
    }

    protected DataDownloadManager Downloads => game.Root.dataDownloadManager;
    protected static IEnumerable<string?> StoredBundles => DeviceFiles.Bundles.List().Select(Path.GetFileName);

    public void Dispose() => world.Dispose();

    /// <summary>A bundle's one picture, "icon", is known by its width.</summary>
    protected void Serve(int id, int width)
    {
        var folder = Directory.CreateDirectory(world.ServedFile($"bundles/{id}_test")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "icon.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="8"><rect width="4" height="4"/></svg>""");
    }

    protected static Image Ask(string picture, Image? image = null)
    {
        image ??= Scenes.Add(new SceneObject("Picture", new Image())).Get<Image>();
        CommonFunc.Instance.DownloadAssetbundleTexture(image, picture, CommonFunc.PartsFolder);
        return image;
    }

    /// <summary>The width of the picture that arrives; null when none does.</summary>
    protected float? Await(Image image)
    {
        game.Until(() => image.Owner.TryGet<AssetBundleLoadTexture>() is null);
        return image.Texture?.Size.X;
    }
}
