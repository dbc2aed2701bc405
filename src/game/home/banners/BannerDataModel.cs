using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>A banner of the home screen. Its pictures are files in the server's notice folder.</summary>
public sealed class BannerDataModel(JsonObject result)
{
    public readonly int id = result.Int("id");
    public readonly string? image_path = result["image_path"]?.ToString();

    /// <summary>Unless it is 0, a tap opens the picture <see cref="link_param"/>.</summary>
    public readonly int link = result.Int("link");

    public readonly string? link_param = result["link_param"]?.ToString();
    public readonly string ed_dttm = result.Text("ed_dttm");

    public static void LoadPicture(Image image, string? fileName) =>
        CommonFunc.Instance.DownloadTexture(image, AppDefine.DOWNLOAD_IMAGE_URL + "notice/", fileName);
}
