namespace Ribbonfall.Game;

/// <summary>Lets a picture sway down the screen, and come in again at the top.</summary>
/// <param name="across">Where it starts, as a share of the screen's width.</param>
/// <param name="down">Where it starts, as a share of its way.</param>
/// <param name="speed">In units a second.</param>
public sealed class Drifting(float across, float down, float speed) : Component
{
    const float Way = Canvas.Height + 120, Sway = 26, Tilt = 22, UnitsPerRadian = 55;

    float fallen = down * Way;

    protected override void OnUpdate()
    {
        fallen = (fallen + speed * Clock.Delta) % Way;
        var (swing, lean) = MathF.SinCos(fallen / UnitsPerRadian);
        Transform.AnchoredPosition = new Vector2((across - 0.5f) * Canvas.Width + swing * Sway, Way / 2 - fallen);
        Transform.Rotation = lean * Tilt;
    }
}
