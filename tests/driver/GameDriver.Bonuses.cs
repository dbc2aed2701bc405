namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Takes away the roulette that a new day or a new player finds at home. Its prize is the player's anyway.</summary>
    public GameDriver DismissRoulette()
    {
        Dialogs.OfType<LoginRouletteDialog>().FirstOrDefault()?.DestroyObj();
        return this;
    }

    /// <summary>Plays from the title to the home screen some days later, and leaves the roulette open.</summary>
    public GameDriver LogInAfter(int days)
    {
        WallClock.Now = WallClock.Now.AddDays(days);
        return TapTitle().FinishLogin(keepRoulette: true);
    }
}
