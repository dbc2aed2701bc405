namespace Ribbonfall.Platform;

public enum Orientation { Unknown, Portrait }

/// <summary>The screen as the game sees it, whatever the window's size: pixels, origin bottom left, y upward.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static Orientation Orientation => Orientation.Portrait;
}
