namespace Ribbonfall.Platform;

/// <summary>Maps a tween's time, 0 to 1, to its progress.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    public static float InOutQuart(float t) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float InBack(float t) => t * t * (2.7f * t - 1.7f);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Swings out to the target and about the start, ever less, and ends on the start.</summary>
    public static Easing Punch(int swings) => t => t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - t);
}
