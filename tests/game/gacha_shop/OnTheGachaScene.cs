namespace Ribbonfall.Game.Tests;

/// <summary>Starts on the list of banners, with 1200 diamonds.</summary>
public abstract class OnTheGachaScene : IDisposable
{
    /// <summary>The snow princess's gacha and some of its prizes, with five, four and two stars. None is owned.</summary>
    protected const int SnowGacha = 5, SnowDress = 243, CrystalShoes = 245, FrostTights = 244;

    protected readonly GameDriver game;
    readonly World world = new();

    protected OnTheGachaScene()
    {
        game = world.StartReadyMade().LogIn();
        game.Tap("GachaButton");
        game.WaitFor(MySceneManager.Scene.Gacha);
    }

    protected static GachaManager Manager => Scenes.FindFirst<GachaManager>()!;
    protected int Diamonds => game.User.haveBillingItem.CurrentValue;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenSnowGacha()
    {
        Manager.GetGachaDetail(SnowGacha);
        game.Until(() => Headless.CanTap(game.Find("BottomUI/Button")));
    }

    /// <summary>Opens the pull dialog if need be, and taps one of its buttons.</summary>
    protected void Pull(bool ten = false)
    {
        if (!game.Has("GachaPullDialog"))
            game.Tap("BottomUI/Button");
        game.Wait(0.5);
        game.Tap(game.All("Buttons/GachaButton")[ten ? 1 : 0]);
    }

    protected List<string> Texts(string path) => game.All(path).ConvertAll(label => label.Get<Label>().Text);
}
