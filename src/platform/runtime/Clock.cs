namespace Ribbonfall.Platform;

/// <summary>The game's time. It advances by frames only, and stands still while the game is paused.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const double StepSeconds = 1.0 / StepsPerSecond;

    /// <summary>Sixtieths do not add up exactly; without this slack a wait of 0.3 s could take 19 frames.</summary>
    internal const double Slack = 1e-4;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => (float)Runtime.Current.Delta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Seconds => Runtime.Current.Seconds;

    /// <summary>The device's local wall time.</summary>
    public static DateTime Now => Device.Services.Now;
}
