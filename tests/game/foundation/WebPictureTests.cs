/*
 * Checks how pictures from the web reach an image: from the cache if a usable copy is there,
 * otherwise by a download that is then stored as base64 text under the picture's file name. Load
 * asks for a picture, Serve queues one on the wire, and frames are stepped until it arrives.
 * Requests share one queue, and an image may be given something else while it waits.
 */
namespace Ribbonfall.Game.Tests;

// Pictures are told apart by their width.
public class WebPictureTests : OnBlankScenes
{
    readonly Image image;

    /// <summary>
    /// Made in the constructor because field initializers run before the base constructor, which
    /// starts the game that the image is shown in.
    /// </summary>
    public WebPictureTests() => image = NewImage();

    [Fact]
    public void A_picture_is_downloaded_once_and_kept_under_its_file_name_whatever_its_folder()
    {
        Load(image, "tip_box.png", folder: "puzzle/");
        game.Until(() => image.Texture is not null);
        var size = image.Texture!.Size;
        Assert.Equal(size, Texture.Decode(Convert.FromBase64String(Device.Files.ReadText("Texture/tip_box.txt")))!.Size);

        Load(image, "tip_box.png");

        // No frame has run since the second request, so the picture came straight from the cache
        // although the folder differs.
        Assert.Equal(size, image.Transform.Size);
        Assert.Single(game.Wire.Downloads);
    }

    [Fact]
    public void Downloads_take_turns_and_one_serves_all_who_wait_for_it()
    {
        Image second = NewImage(), third = NewImage();
        Serve("a.png", 10);
        // b.png never gets an answer, so it holds the queue. The third image must get its picture
        // from the first download of a.png, not wait behind b.png.
        game.Wire.Next("b.png", Faults.Silence);

        Load(image, "a.png");
        Load(second, "b.png");
        Load(third, "a.png");
        game.Step(3);

        Assert.Equal(["a.png", "b.png"], game.Wire.Downloads);
        Assert.Equal((10, 10), (image.Texture?.Size.X, third.Texture?.Size.X));
        // The unanswered request has to give up within 61 s and release the queue.
        game.Until(() => !CommonFunc.texureLoading, seconds: 61);
    }

    [Theory]
    [InlineData("../secret.png")]
    [InlineData("a/../../secret.png")]
    [InlineData("{files}/secret.png")]
    [InlineData("../Texture2/a.png")]
    public void A_name_that_leads_out_of_the_cache_loads_nothing_and_touches_no_file(string name)
    {
        Device.Files.WriteText("secret.txt", "no picture");

        Load(image, name.Replace("{files}", Device.Files.Root));
        game.Step(3);

        Assert.Empty(game.Wire.Requests);
        // Finding only secret.txt shows that not even the cache folder was made.
        Assert.Equal(["secret.txt"], Directory.GetFileSystemEntries(Device.Files.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void Neither_a_failure_nor_what_does_not_decode_is_kept()
    {
        // The first text is not base64, and the second is but holds no picture. Each has to be
        // dropped in favour of a download, which then fails in its own way and must leave nothing
        // behind.
        foreach (var damaged in new[] { "not base64", "AAAA" })
        {
            Device.Files.WriteText("Texture/a.txt", damaged);
            game.Wire.Next("a.png", damaged == "AAAA" ? Faults.Dropped : Faults.Body("<html>"));
            Load(image, "a.png");
            game.Step(3);
            Assert.Null(image.Texture);
            Assert.Empty(Device.Files.List("Texture"));
        }

        // A good reply afterwards has to work, so an earlier failure may not block the name.
        Serve("a.png", 10);
        Load(image, "a.png");
        game.Until(() => image.Texture is not null);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_holds_nothing_up()
    {
        // A file has the name of the cache folder, so nothing can be stored below it.
        Device.Files.WriteText("Texture", "a file in the way");
        Serve("a.png", 10);

        Load(image, "a.png");
        game.Until(() => image.Texture is not null);

        Assert.False(CommonFunc.texureLoading);
    }

    [Fact]
    public void A_late_picture_never_replaces_what_its_image_was_given_since()
    {
        Device.Files.WriteText("Texture/cached.txt", Convert.ToBase64String(Png(20)));
        Image emptied = NewImage(), assigned = NewImage(), gone = NewImage();
        Serve("late.png", 10);
        // All four wait for the same download, and each then changes in a different way before it
        // arrives. The late picture is 10 wide, so a 10 in the result would mean that it had
        // overwritten something newer.
        foreach (var each in new[] { gone, image, emptied, assigned })
            Load(each, "late.png");

        gone.Owner.Destroy();
        Load(image, "cached.png");
        Load(emptied, null);
        assigned.Texture = Texture.Blank(30, 30);
        game.Step(3);

        Assert.Equal((20, null, 30), (image.Texture?.Size.X, emptied.Texture, assigned.Texture?.Size.X));
    }

    static Image NewImage() => Show(new SceneObject("Picture", new Image())).Get<Image>();

    static byte[] Png(int width) => Texture.Blank(width, 10).EncodePng();

    static void Load(Image target, string? name, string folder = "notice/") =>
        CommonFunc.Instance.DownloadTexture(target, AppDefine.DOWNLOAD_IMAGE_URL + folder, name, setNativeSize: true);

    void Serve(string name, int width) => game.Wire.Next(name, Faults.Body(Png(width)));
}
