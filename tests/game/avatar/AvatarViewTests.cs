/*
 * Renders avatar views, the guide and the photo rig in a running game and checks how they share,
 * replace and survive loads. Most tests judge an outfit by its picture: a view that went through
 * some trouble must give the same PNG bytes as a reference dressed in one go. View starts a load
 * and returns at once, Dressed also waits until the view is ready, and Picture renders the result.
 * The tests edit DataManager's tables directly, so such an edit has to come before the views that
 * depend on it.
 */
using static Ribbonfall.Game.AvatarControl;

namespace Ribbonfall.Game.Tests;

public sealed class AvatarViewTests : IDisposable
{
    const int Wings = 131, Stardust = 141, Bubbles = 146;

    readonly World world = new();
    readonly GameDriver game;
    readonly SceneObject stage;

    public AvatarViewTests()
    {
        // The download template is loaded before WithBlankScenes and registered again after the
        // login, so the blanking does not take its place in the tests that follow.
        game = world.StartReadyMade();
        var downloadScreen = Template.Load("Scenes/Download");
        game.WithBlankScenes().LogIn();
        Template.Register("Scenes/Download", downloadScreen.Build);
        stage = Scenes.Add(Canvas.Named("Stage"));
    }

    public void Dispose() => world.Dispose();

    static VanimLoader Loader => VanimLoader.GetInstance(canCreate: true)!;

    [Fact]
    public void The_loader_shares_what_it_may_and_uses_freed_ids_again()
    {
        // The object asked for is the same each time, so the ids differ only by whether a caller
        // wants a copy of its own.
        int Request(bool own = false) => Loader.RequestLoadObject(BASE_SOTAI_OBJ_NAME, 0, partsFlag: false, allowDuplicate: own);

        // The two shared requests both get id 2. That id is then held twice, so the single removal
        // below leaves it loaded and playing, while id 1 is really freed.
        Assert.Equal([1, 2, 2, 3], [Request(own: true), Request(), Request(), Request(own: true)]);
        Loader.RemoveLoadedObject(1);
        Loader.RemoveLoadedObject(2);
        game.Until(() => Loader.IsLoadedAll(out _));

        // A freed id counts as loaded with the error flag set, so whoever still waits for it is
        // let go.
        Assert.True(Loader.IsLoaded(1, out var gone) && gone);
        Assert.True(Loader.GetVanimControl(2)!.IsAnimationPlay());
        // Id 1 is free and is given out again. Ids 2 and 3 are still in use, so the next request
        // gets 4.
        Assert.Equal([1, 4], [Request(own: true), Request(own: true)]);
    }

    [Fact]
    public void Ten_outfits_in_ten_frames_end_with_exactly_the_last()
    {
        int[] last = [2, 12, 42, 53];
        var (view, reference) = (Dressed(1, Wings, Bubbles), Dressed(last));

        for (var frame = 0; frame < 9; frame++, game.Step())
        {
            // The last id alternates between 101 and 102, so each call asks for another outfit
            // than the one before and interrupts a load that is not ready.
            view.SetAvatarItemIDs([3, 13, 61, 101 + frame % 2, Wings, Stardust]);
            Assert.False(view.IsReady);
        }
        view.SetAvatarItemIDs(last);
        game.Until(() => view.IsReady);

        Assert.Equal(Picture(reference), Picture(view));
        // Late loads of the nine dropped outfits get time to arrive. The loader must then hold two
        // objects, one for each view, and no leftover wings or stardust.
        game.Wait(0.5);
        Assert.Equal(2, Loader.Owner.Children.Length);
    }

    [Fact]
    public void A_change_of_outfit_hides_her_for_no_more_than_a_blink()
    {
        var view = Dressed(1, 41, 51);
        view.SetAvatarItemIDs([2, 61]);
        // The picture is hidden in the very call that changes the outfit, before a frame has
        // passed.
        Assert.False(view.m_imageObj.Owner.Active);

        game.Step(3);
        Assert.True(view.m_imageObj.Owner.Active && view.IsReady);
    }

    [Fact]
    public void Parts_that_are_still_loading_do_not_outlive_their_outfit_or_their_view()
    {
        var view = Dressed();
        view.SetAvatarItemIDs([Wings, Stardust]);
        // The doll shows again before its extra parts are there, which is the moment this test
        // needs: body visible, wings and stardust still loading.
        game.Until(() => view.m_imageObj.Owner.Active);
        Assert.False(view.IsReady);

        view.ChangeCellMapDefaultAll();
        // Long enough for the abandoned parts to finish loading, so that a part attached too late
        // would be found below.
        game.Wait(0.5);
        Assert.Null(view.m_vanimControl!.GetPartsObject("parts object"));
        Assert.Single(Loader.Owner.Children);

        var other = Dressed(Wings, Bubbles);
        Assert.NotNull(other.m_vanimControl!.GetPartsObject("parts object"));
        Assert.NotNull(other.Find<Image>("effect_front").Texture);
        other.Owner.Destroy();
        game.Step();
        // Destroying the second view must release its body and its parts alike, which leaves the
        // object of the first view.
        Assert.Single(Loader.Owner.Children);
    }

    [Fact]
    public void A_view_that_is_hidden_while_it_loads_is_dressed_when_it_is_shown_again()
    {
        var view = View(1, 61);
        // Two frames let the load begin, so the view is hidden in the middle of it and not before
        // it.
        game.Step(2);
        view.Owner.Active = false;
        game.Step(3);
        view.Owner.Active = true;
        game.Until(() => view.IsReady);

        Assert.Equal(Picture(Dressed(1, 61)), Picture(view));
    }

    [Fact]
    public void A_failed_load_ends_every_wait()
    {
        // The rows are changed before the outfit is requested, so all three loads fail. The view
        // must still become ready, looking as it did before.
        foreach (var row in DataManager.m_app_avatarItemResouce.Where(row => row.avatar_item_id is 61 or Wings or Stardust))
            row.asset_bundle_id = -1;
        var view = Dressed();
        var before = Picture(view);
        view.SetAvatarItemIDs([61, Wings, Stardust]);
        game.Until(() => view.IsReady);
        Assert.Equal(before, Picture(view));

        var bodiless = View(1);
        // The name is replaced before any frame has run, so the load that View has asked for looks
        // for a body that does not exist.
        bodiless.m_vanimObjName = "nobody";
        Assert.Contains("Animation/nobody", game.Provoke(() => game.Step(5)));
        game.Until(() => bodiless.IsReady);
        Assert.Equal((true, false, 0), (bodiless.m_errorFlag, bodiless.m_initialized, bodiless.m_vanimID));

        var failed = Loader.RequestLoadObject("nobody", 0, partsFlag: true, allowDuplicate: false);
        game.Step(5);
        Assert.True(Loader.IsLoaded(failed, out var error) && error);
        // A failed entry is not shared: asking again for the same object gets a new id, and so a
        // new attempt.
        Assert.NotEqual(failed, Loader.RequestLoadObject("nobody", 0, partsFlag: true, allowDuplicate: false));
    }

    [Fact]
    public void A_missing_bundle_is_downloaded_once_for_all_views()
    {
        var item = DataManager.m_app_avatarItemResouce.First(row => row.asset_bundle_id > 0).avatar_item_id;
        game.Wire.Forget();
        AvatarControl[] views = [Dressed(), Dressed(), Dressed()];
        // The pictures are taken before the item is put on, to prove afterwards that each view
        // changed and not only the one that started the download.
        var bare = Array.ConvertAll(views, Picture);

        // All three views ask within one frame, while the file is still missing.
        Array.ForEach(views, view => view.SetAvatarItemIDs([item]));
        game.Until(() => views.All(view => view.IsReady));

        Assert.Single(game.Wire.Downloads);
        Assert.All(views, (view, index) => Assert.NotEqual(bare[index], Picture(view)));
    }

    /// <summary>
    /// In the second case " 14" counts despite its space, while "x" and the empty pieces are
    /// skipped, which leaves 5, 14 and 62.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("5, 14,x,,62,", new[] { 5, 14, 62 })]
    public void The_guide_wears_the_pieces_that_are_numbers(string setting, int[] outfit)
    {
        DataManager.SetConstData(DataManager.constData with { NAVI_AVATAR = setting });
        DataManager.SetGameConstData();
        var guide = Guide();
        var reference = Dressed(outfit);
        game.Until(() => guide.IsReady);

        // The guide's STOP is her own clip, granny_stop. The reference is put into the same pose,
        // so that only clothes could make the pictures differ.
        reference.SetAnimation("granny_stop", loop: true);
        guide.SetAnimation(ANIMATION_TYPE.STOP, loop: true);
        Assert.Equal(Picture(reference), Picture(guide));
    }

    [Fact]
    public void The_guide_types_at_her_pace_and_returns_to_her_own_waiting()
    {
        var guide = Guide();
        game.Until(() => guide.IsReady);

        // Three letters at a pace of 2 take six frames: after five the text is not complete, after
        // the sixth it is. The label holds the whole text from early on, so only m_textCompleted
        // tells the progress.
        guide.SetBaloonText("あいう", 2);
        game.Step(5);
        Assert.Equal(("あいう", false), (guide.m_baloonText.Text, guide.m_textCompleted));
        game.Step();
        Assert.True(guide.m_textCompleted && guide.m_baloon.Active);

        var player = guide.m_vanimControl!.m_goCharacter!.Get<KeyframePlayer>();
        guide.SetAnimation(ANIMATION_TYPE.HAPPY, loop: false);
        Assert.Equal(player.IndexOfClip("happy"), player.ClipIndex);
        // A clip that is not looped gives way to granny_wait, the guide's own waiting clip.
        game.Until(() => player.ClipIndex == player.IndexOfClip("granny_wait"));
    }

    [Fact]
    public void The_photo_rig_films_its_doll_and_its_background()
    {
        var rig = Scenes.Add(VanimCamera.Build("Rig", 64, 64, Theme.Backdrop(Fabric.Mint), Build("Doll", 64))).Get<VanimCamera>();
        var empty = Texture.Blank(64, 64).EncodePng();
        rig.SetAvatarEquip([1]);
        game.Until(() => rig.m_avatarControl.IsReady);

        var withBackground = rig.m_renderTexture.EncodePng();
        rig.SetBackgroundActive(false);
        // Three different pictures show that the background is filmed, that it can be switched
        // off, and that the doll alone is still not blank.
        Assert.Distinct(new[] { empty, withBackground, rig.m_renderTexture.EncodePng() }.Select(Convert.ToBase64String));
    }

    static byte[] Picture(AvatarControl view) => view.CreateRenderTexture(TEXTURE_TYPE.FULL, new(128))!.EncodePng();

    NavigateCharacterControl Guide() =>
        Template.Load("Animation/NavigateCharacterObject").Instantiate(stage).Get<NavigateCharacterControl>();

    /// <summary>
    /// Does not wait for the load, for tests that step in while it runs. The view gets the STOP
    /// animation, so that pictures taken at different times can be compared.
    /// </summary>
    AvatarControl View(params int[] outfit)
    {
        var view = stage.AddChild(Build("Doll", 256, animation: ANIMATION_TYPE.STOP)).Get<AvatarControl>();
        view.SetAvatarItemIDs(outfit);
        return view;
    }

    AvatarControl Dressed(params int[] outfit)
    {
        var view = View(outfit);
        game.Until(() => view.IsReady);
        return view;
    }
}
