namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    const string TitleView = "BaseCanvas/SafeArea/TitleView";

    /// <summary>Plays from the title to the home screen; a device without an identity registers on the way.</summary>
    /// <param name="download">Accepts the offer to download the bundles, if one comes.</param>
    public GameDriver LogIn(bool download = false) => TapTitle().FinishLogin(download);

    /// <summary>Waits for the title, or goes back to it, and starts the login.</summary>
    public GameDriver TapTitle()
    {
        Until(() => Scenes.Active.Name != "");
        if (!Root.sceneManager.IsActive(MySceneManager.Scene.Title))
            GoTo(MySceneManager.Scene.Title);

        // Among blank scenes there is no title to tap and no login scene to load.
        if (Scenes.FindFirst<TitlePresenter>() is null)
            Scenes.Add(new SceneObject("Login", new LoginPresenter()));
        else
            Tap(TitleView);
        return this;
    }

    /// <summary>Sees a login that is under way through to the home screen.</summary>
    /// <inheritdoc cref="LogIn"/>
    public GameDriver FinishLogin(bool download = false, bool keepRoulette = false)
    {
        bool IsOffered() => Message?.StartsWith(LoginPresenter.DownloadOffer, StringComparison.Ordinal) == true;

        Until(() => IsOffered() || Root.sceneManager.IsActive(MySceneManager.Scene.Home), what: "the login asks or ends");
        if (IsOffered() && download)
        {
            Yes();
            Ok();
        }
        else if (IsOffered())
        {
            No();
        }
        WaitFor(MySceneManager.Scene.Home);
        return keepRoulette ? this : DismissRoulette();
    }
}
