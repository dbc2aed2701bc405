/*
 * Tests how pictures named "bundle:entry" are downloaded, opened and shown, including failures,
 * damaged files and reused images. Ask requests a picture and Await lets it finish and gives a
 * number telling the sources apart: 10 for bundle 1, 20 for bundle 2 and null for no picture.
 * Requests run over time, so the tests depend on what is asked, destroyed or replaced before the
 * first Await. The last test applies the same loading to the reward icon.
 */
using System.IO.Compression;

namespace Ribbonfall.Game.Tests;

public sealed class BundlePictureTests : BundleWorld
{
    [Fact]
    public void Waiting_pictures_share_one_download_and_one_opening_of_each_bundle()
    {
        var first = Ask("1:icon.png");
        // The names differ on purpose: the extension may be missing and a third part is ignored,
        // yet they lead to the same entry. The first asker is destroyed while waiting, which must
        // not cost the others their bundle.
        Image[] others = [Ask("1:icon.png:unused"), Ask("2:icon"), Ask("2:icon.png")];
        first.Owner.Destroy();

        Assert.Equal([10, 20, 20], others.Select(Await));

        Assert.Equal([First, Second], game.Wire.Downloads);
        Assert.Equal(2, DataManager.m_assetbundle_List.Count);
        Assert.Null(game.Message);
    }

    [Fact]
    public void A_name_that_leads_nowhere_leaves_its_picture_empty_and_holds_nothing_up()
    {
        // A word, nothing at all, a number beyond the range of int and an unknown bundle: none may
        // leave the downloader busy, as the good request afterwards shows.
        Assert.All(["x:icon", ":icon", "99999999999:icon", "77:icon"], name => Assert.Null(Await(Ask(name))));
        Assert.False(Downloads.isDownloadData);
        Assert.Equal(10, Await(Ask("1:icon")));
    }

    [Fact]
    public void A_reused_image_shows_what_was_asked_for_last()
    {
        // The inner Ask runs first, so the image still waits for its bundle when the shipped icon
        // replaces that wish. The late bundle picture must not overwrite it.
        var image = Ask("icn_dia", Ask("1:icon"));
        var shipped = image.Texture;

        Await(image);

        Assert.NotNull(shipped);
        Assert.Same(shipped, image.Texture);
    }

    [Fact]
    public void A_failed_download_is_reported_once_and_tried_again_for_a_later_picture()
    {
        game.Wire.Next(First, Faults.Dropped);
        Image[] pictures = [Ask("1:icon"), Ask("2:icon"), Ask("1:icon")];

        Assert.Equal("ダウンロードに失敗しました", game.Ok());

        // Both pictures waiting for the failed bundle stay empty, while the second bundle still
        // arrives. The failure is not remembered: a later request downloads again.
        Assert.Equal([null, 20, null], pictures.Select(Await));
        Assert.Equal([First, Second], game.Wire.Downloads);
        Assert.Equal(10, Await(Ask("1:icon")));
    }

    [Fact]
    public void A_run_that_a_change_of_scene_cuts_off_is_made_again_for_whoever_still_waits()
    {
        game.Wire.Next(First, Faults.Silence);
        Ask("1:icon");
        // This picture hangs from the root and outlives the change of scene, which cuts off the
        // silent download both were waiting for.
        var survivor = Ask("1:icon", game.Root.Owner.AddChild(new SceneObject("Picture", new Image())).Get<Image>());
        game.Until(() => game.Wire.Downloads.Count == 1);

        game.GoTo(MySceneManager.Scene.Gacha);

        Assert.Equal(10, Await(survivor));
        Assert.False(Downloads.isDownloadData);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_bundle_is_fetched_again(bool deleted)
    {
        Await(Ask("1:icon"));
        // The reset makes the next request go back to the file on the device instead of the bundle
        // already opened.
        DataManager.AssetBundleDataInit();
        if (deleted)
        {
            DeviceFiles.Bundles.Delete(First);
        }
        else
        {
            world.CutShort($"abundle/{First}");
            // A truncated file costs the picture that discovers it, but is removed in doing so;
            // from here both cases continue without a file.
            Assert.Null(Await(Ask("1:icon")));
        }

        Assert.False(Downloads.IsDataFileExists(1));
        Assert.Equal(10, Await(Ask("1:icon")));
    }

    [Fact]
    public void Entries_cannot_leave_their_archive()
    {
        using var zip = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because its directory is
        // written only on disposal.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            archive.CreateEntry("../outside.txt");
            archive.CreateEntry("inside.txt");
        }
        game.Wire.Next(First, Faults.Body(zip.ToArray()));
        Bundle? bundle = null;

        Downloads.Run(Downloads.LoadBundle(1, opened => bundle = opened));
        game.Until(() => bundle is not null);

        Assert.Equal((true, false), (bundle!.Has("inside"), bundle.Has("../outside")));
        Assert.False(File.Exists(world.DeviceFile("outside.txt")));
    }

    [Fact]
    public void One_icon_shows_each_reward_in_turn_with_its_stars_and_count()
    {
        static AvatarItemModel Garment(int id, int rarity) => new() { id = id, rarity = rarity, thumbnail_path = "1:icon.png" };
        // Rarities 3 and 1 give as many stars; -1 and 99 lie outside the scale and give none.
        DataManager.m_app_avatarItem = [Garment(1, 3), Garment(2, 1), Garment(3, -1), Garment(4, 99)];
        DataManager.m_app_supportItem = [new() { id = 1, image_path = "2:icon.png" }];
        var icon = Scenes.Add(ItemIconImage.Build("Icon", 100)).Get<ItemIconImage>();
        var (blank, diamond) = (icon.m_clearImage!.Size.X, Assets.App.Texture("Image/GUI/Parts/icn_dia")!.Size.X);
        (int Kind, int Id, int Count, float Picture, int Stars, string Text)[] rewards =
        [
            (11, 1, 1, 10, 3, ""), (11, 2, 2, 10, 1, "×2"), (11, 3, 1, 10, 0, ""), (11, 4, 1, 10, 0, ""),
            (11, 5, 3, blank, 0, "×3"), (10, 1, 1, 20, 0, ""), (0, 1, 50, diamond, 0, "×50"),
            (1, 9, 1, diamond, 0, ""), (90, 1, 1, blank, 0, ""),
        ];

        // One icon serves the whole list, so leftovers would show: after three stars and no text,
        // the second garment must have one star and "×2". A count of 1 is not written, and an
        // unknown garment or kind falls back to the blank picture.
        foreach (var (kind, id, count, picture, stars, text) in rewards)
        {
            icon.Show(kind, id, count);
            Assert.Equal(picture, Await(icon.m_rawimage));
            Assert.Equal((stars, text), (icon.m_rarityBase.Children.Length, icon.m_countText.Text));
            // A count stands on the stars, not over them.
            Assert.Equal(stars > 0, icon.m_countText.Owner.Transform.WorldRect.Bottom > icon.m_rarityBase.Transform.WorldRect.Bottom);
        }
    }
}
