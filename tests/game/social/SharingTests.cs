/*
 * Covers sharing an outfit as a saved photo, through the device's share function, or as a timeline
 * post. The constructor logs in, goes to the dressing room and opens the share dialog, from which
 * each test takes its own branch. Results are read from the device's picture folder, its shared
 * files or the last request.
 */
using SkiaSharp;

namespace Ribbonfall.Game.Tests;

public sealed class SharingTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public SharingTests()
    {
        game = world.StartReadyMade().LogIn();
        game.GoTo(MySceneManager.Scene.Dressup);
        game.Tap("Share");
    }

    Folder Pictures => game.TestDevice.Pictures;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_saved_photo_shows_the_dressed_doll_and_replaces_no_earlier_one()
    {
        Pictures.WriteText("ribbonfall/ava_img1.png", "earlier");
        OpenCamera();
        game.Tap("PanelBase/Save");
        // A second tap before the message is answered must not save a second photo: the list below
        // has just one file for this pair.
        game.Tap(game.Find("PanelBase/Save"));
        Assert.Equal("画像を保存しました", game.Ok());
        game.Tap("NoBackground");
        game.Tap("PanelBase/Save");
        game.Ok();

        Assert.Equal(["ava_img1.png", "ava_img2.png", "ava_img3.png"], Pictures.List("ribbonfall").Select(Path.GetFileName));
        Assert.Equal("earlier", Pictures.ReadText("ribbonfall/ava_img1.png"));
        using var street = SKBitmap.Decode(Pictures.ReadBytes("ribbonfall/ava_img2.png"));
        using var plain = SKBitmap.Decode(Pictures.ReadBytes("ribbonfall/ava_img3.png"));
        // The corner pixel lies outside the doll, so it is opaque with the street behind her and
        // transparent without a background.
        Assert.Equal((255, 0), (street.GetPixel(5, 5).Alpha, plain.GetPixel(5, 5).Alpha));
        Assert.True(plain.GetPixel(400, 900) is { Alpha: 255, Red: > 220, Green: < 180 }, "Her pink skirt is in the photo.");
    }

    [Fact]
    public void A_failed_save_says_so_and_the_dialog_still_shares_and_closes()
    {
        // A plain file under the album's name keeps the folder from being created, so the save
        // fails.
        Pictures.WriteText("ribbonfall", "a file where the album should be");
        OpenCamera();
        game.Tap("PanelBase/Save");
        Assert.StartsWith("画像を保存できませんでした", game.Ok());

        game.Tap("PanelBase/Share");
        var shared = Assert.Single(game.TestDevice.SharedFiles);
        // Sharing writes to the cache, not to the album, and so still works after the failed save.
        Assert.Equal(Path.Combine(Device.Cache.Root, "shareImage.png"), shared);
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(shared)));

        game.Tap("PanelBase/Exit");
        game.Wait(0.5);
        Assert.Empty(game.Dialogs);
        Assert.Null(Scenes.FindFirst<VanimCamera>());
    }

    [Theory]
    [InlineData("", null, false)]
    [InlineData("春コーデ", "春コーデ", true)]
    public void An_outfit_post_carries_a_text_only_if_typed_and_closes_even_if_refused(string typed, string? sent, bool refused)
    {
        game.Tap("Timeline");
        game.Wait(0.3);
        game.Type("PanelBase/InputField", typed);
        if (refused)
            game.Wire.Next("board.post_avatar", Faults.Code(9999));
        game.Tap("sendBtn");
        if (refused)
            game.Ok();

        // The dialogs must close by themselves in both cases, after the message if the post was
        // refused.
        game.Until(() => game.Dialogs is []);
        Assert.Equal(sent, game.Wire.Last("board.post_avatar")["text"]);
    }

    void OpenCamera()
    {
        game.Tap("Photo");
        game.Wait(0.3);
    }
}
