namespace Ribbonfall.Playtest;

/// <summary>Turns the wheel over a list, a notch every few frames, and back the other way from each end.</summary>
sealed class WheelTurner(Headless game, ScrollView list)
{
    const int FramesPerNotch = 3;

    int direction = 1, frame;

    public void Turn()
    {
        if (frame++ % FramesPerNotch != 0)
            return;
        var travelled = list.Vertical ? 1 - list.NormalizedPosition.Y : list.NormalizedPosition.X;
        if (direction > 0 ? travelled >= 0.999f : travelled <= 0.001f)
            direction = -direction;
        game.Runtime.Input.Wheel(list.Viewport.WorldRect.Center, new Vector2(0, -direction));
    }
}
