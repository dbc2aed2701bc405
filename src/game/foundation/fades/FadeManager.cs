namespace Ribbonfall.Game;

/// <summary>The cover that hides a scene change, and the overlay shown while a command is in flight.</summary>
public sealed class FadeManager : Component
{
    public Group group = null!, loadingGroup = null!;
    public FadeImage fadeImage = null!;
    public FadeTips tips = null!;
    public Box LoadingScreen = null!;

    // What was asked for last. An older fade that ends later must not open what a newer one has closed.
    bool covering, loading;

    public void Init() { }

    /// <param name="Effect">Wipes in the shape of a mask, instead of fading the cover in.</param>
    public void FadeOut(float duration, Action? OnComplete = null, bool Effect = false)
    {
        if (Effect)
        {
            fadeImage.FadeOut(duration).Then(OnComplete);
            return;
        }
        covering = group.TakesInput = true;
        group.TweenOpacity(1, duration).Then(OnComplete);
    }

    /// <inheritdoc cref="FadeOut"/>
    public void FadeIn(float duration, Action? OnComplete = null, bool Effect = false)
    {
        if (Effect)
        {
            fadeImage.FadeIn(duration).Then(OnComplete);
            return;
        }
        covering = false;
        group.TweenOpacity(0, duration).Then(() => group.TakesInput = covering).Then(OnComplete);
        tips.FadeOut(duration * 0.5f);
    }

    public void LoadingLoadingScreenVisible(float duration, bool visible)
    {
        loading = visible;
        if (visible)
            (loadingGroup.TakesInput, loadingGroup.Opacity) = (true, 1);
        LoadingScreen.TweenOpacity(visible ? 0.5f : 0, duration).Then(() =>
        {
            if (!loading)
                (loadingGroup.TakesInput, loadingGroup.Opacity) = (false, 0);
        });
    }

    // The run begins covered, so that the first scene is the first thing seen.
    internal static SceneObject Build()
    {
        var fades = new FadeManager
        {
            group = new Group(),
            fadeImage = new FadeImage { maskTexture = Assets.App.Texture("Image/Theme/wipe_mask"), Color = Palette.Dusk },
            tips = FadeTips.Build().Get<FadeTips>(),
            loadingGroup = new Group { Opacity = 0, TakesInput = false },
            LoadingScreen = new Box { Color = Palette.Dusk.WithAlpha(0) },
        };
        return new SceneObject("FadeManager", fades).Holding(
            Canvas.Named("FadeCanvas", CanvasOrder.Cover).Holding(
                Theme.Picture("Cover", "Image/Theme/cover").Fill().With(fades.group),
                new SceneObject("Wipe", fades.fadeImage).Fill(),
                fades.tips.Owner),
            Canvas.Named("LoadingCanvas", CanvasOrder.Loading).With(fades.loadingGroup).Holding(
                new SceneObject("Reveal", new Group(), new SlowReveal(fades.loadingGroup)).Fill().Holding(
                    new SceneObject("LoadingScreen", fades.LoadingScreen).Fill(),
                    // A stitched panel, so that the beads do not float loose over a busy screen.
                    Theme.Panel("Card").Sized(380, 210).Holding(
                        LoadingAnimation.Build().At(x: 12, y: 30),
                        Theme.Heading("Text", "通信中…", 30).At(y: -46).Sized(300, 48)))));
    }
}
