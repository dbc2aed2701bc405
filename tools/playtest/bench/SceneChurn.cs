using System.Diagnostics;
using Scene = Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Playtest;

/// <summary>What the process holds after a number of scene changes, each drawn in the window as it happens.</summary>
sealed class SceneChurn(FrameMeter meter, GameDriver game)
{
    const int FramesAfterEach = 30;

    static readonly Scene[] Round = [Scene.Home, Scene.Dressup, Scene.Gacha, Scene.Sns, Scene.Ranking, Scene.Quest];

    int changes;

    /// <summary>Changes scene until <paramref name="total"/> changes have been made, and answers the memory in bytes.</summary>
    public (long Managed, long Resident) After(int total)
    {
        for (; changes < total; changes++)
        {
            var scene = Round[changes % Round.Length];
            game.Root.sceneManager.LoadSceneSingle(scene);
            for (var left = 60 * Clock.StepsPerSecond; !game.IsShowing(scene); left--)
            {
                if (left == 0)
                    throw new DriverException($"{scene} does not show.");
                meter.Frame(game);
            }
            for (var frame = 0; frame < FramesAfterEach; frame++)
                meter.Frame(game);
        }
        game.Step();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return (managed, process.WorkingSet64);
    }
}
