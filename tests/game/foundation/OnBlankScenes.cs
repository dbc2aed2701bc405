namespace Ribbonfall.Game.Tests;

/// <summary>Starts each test on a fresh install that shows an empty title, for trying what lies beneath the screens.</summary>
public abstract class OnBlankScenes : IDisposable
{
    protected readonly World world = new();
    protected GameDriver game;

    protected OnBlankScenes() => game = world.Start().WithBlankScenes();

    protected GameManager Root => game.Root;

    public void Dispose() => world.Dispose();

    protected static SceneObject Show(SceneObject widget)
    {
        Scenes.Add(Canvas.Named("Screen").Holding(widget));
        return widget;
    }

    protected void Restart() => game = world.Start().WithBlankScenes();

    protected void TapScreen() => game.Tap(Screen.Size / 2);
}
