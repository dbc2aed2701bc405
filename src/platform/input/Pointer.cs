namespace Ribbonfall.Platform;

/// <summary>The finger, for code that polls it. It reports every touch, whatever the UI made of it.</summary>
public static class Pointer
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Runtime.Current.Touch.Position;

    public static bool IsDown => Runtime.Current.Touch.IsDown;
    public static bool WentDown => Runtime.Current.Touch.WentDown;
    public static bool WentUp => Runtime.Current.Touch.WentUp;

    /// <summary>Whether a touch here would land on the UI rather than reach the world.</summary>
    public static bool IsOverUi => HitTest.At(Position) is not null;
}
