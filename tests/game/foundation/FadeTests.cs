/*
 * Drives the fade manager's cover, loading overlay, wipe and tips, and the row of loading dots, on
 * scenes with nothing else in them. Each test starts a fade and moves game time on by hand. It
 * then reads opacity, colour or position, and asks whether a button underneath can be tapped. The
 * exact times matter, since many checks fall in the middle of a fade.
 */
namespace Ribbonfall.Game.Tests;

public class FadeTests : OnBlankScenes
{
    FadeManager Fades => Root.fadeManager;

    [Fact]
    public void An_uncovering_that_ends_late_does_not_open_a_cover_that_has_closed_again()
    {
        var button = Show(Theme.MainButton("Button", "OK"));
        Fades.FadeOut(0);
        Fades.FadeIn(0.3f);
        // The uncovering would end 0.3 s after it began, but the new cover is closed by about 0.2
        // s. The wait of one second passes both ends, so a late ending that still acted would show
        // here.
        game.Wait(0.1);

        Fades.FadeOut(0.1f);
        game.Wait(1);

        Assert.Equal(1, Fades.group.Opacity);
        Assert.False(Headless.CanTap(button));
    }

    [Fact]
    public void The_loading_overlay_blocks_at_once_is_seen_only_when_it_lasts_and_goes_at_once()
    {
        var button = Show(Theme.MainButton("Button", "OK"));
        var reveal = game.Find<Group>("LoadingCanvas/Reveal");

        Fades.LoadingLoadingScreenVisible(0, true);
        game.Wait(0.2);
        Assert.Equal((false, 0), (Headless.CanTap(button), reveal.Opacity));
        // After 0.2 s the overlay already blocks but is unseen; by 0.5 s it has to be fully shown.
        game.Wait(0.3);
        Assert.Equal((1, 0.5f), (reveal.Opacity * Fades.loadingGroup.Opacity, Fades.LoadingScreen.Color.A));

        Fades.LoadingLoadingScreenVisible(0, false);
        Assert.Equal((true, 0), (Headless.CanTap(button), Fades.loadingGroup.Opacity));
    }

    [Fact]
    public void The_wipe_moves_evenly_blocks_nothing_and_stops_drawing_when_open()
    {
        var (button, wipe) = (Show(Theme.MainButton("Button", "OK")), Fades.fadeImage);

        Fades.FadeOut(1, () => Fades.FadeIn(1, Effect: true), Effect: true);
        game.Wait(0.25);
        // Range falls from 1 to 0 while the wipe closes, so a quarter of the way gives 0.75. The
        // two wipes together take 2 s, and the checks end at 2.05 s.
        Assert.Equal(0.75, wipe.Material.Range, 0.001);
        Assert.True(wipe.Enabled && Headless.CanTap(button));

        game.Wait(1.8);
        Assert.False(wipe.Enabled);
    }

    [Fact]
    public void Every_tip_but_the_last_is_drawn_with_a_caption_that_fits()
    {
        var tips = Fades.tips;
        HashSet<Texture?> drawn = [];

        for (var draw = 0; draw < 100; draw++)
        {
            tips.FadeIn(0, 0);
            drawn.Add(tips.m_image.Texture);
            Assert.True(tips.Find<Label>("Text").Fits);
        }

        // A hundred draws have to bring up each texture except the last at least once.
        Assert.True(drawn.Count >= 5 && drawn.SetEquals(tips.textures.SkipLast(1)));
    }

    [Fact]
    public void The_dots_stand_in_a_row_and_hop_in_turn()
    {
        var dots = Enumerable.Range(0, 7).Select(_ => new SceneObject("Dot")).ToList();
        Show(new SceneObject("Row", new LoadingAnimation()).Holding(dots));

        game.Wait(0.4);

        var places = dots.ConvertAll(dot => dot.Transform.AnchoredPosition);
        // Seven dots lie 25 apart around zero, so dot n stands at (n - 3) * 25.
        Assert.Equal([-75, -50, -25, 0, 25, 50, 75], places.Select(place => place.X));
        Assert.Equal(30, places[0].Y, 2.0);
        Assert.Equal(0, places[^1].Y);
    }
}
