using SkiaSharp;

namespace Ribbonfall.Desktop;

/// <summary>Where the game's 9:16 screen lies in a window of some size, and the way between their coordinates.</summary>
readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>On whole pixels, so that its edges are sharp.</summary>
    public SKRect Picture
    {
        get
        {
            var scale = Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
            var width = Math.Max(1, MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, MathF.Round(Screen.Height * scale));
            return SKRect.Create(MathF.Floor((Width - width) / 2), MathF.Floor((Height - height) / 2), width, height);
        }
    }

    public Vector2 ToScreen(float x, float y) =>
        new Vector2((x - Picture.Left) / Picture.Width, (Picture.Bottom - y) / Picture.Height) * Screen.Size;

    public Vector2 ToWindow(Vector2 point) =>
        new(Picture.Left + point.X / Screen.Width * Picture.Width, Picture.Bottom - point.Y / Screen.Height * Picture.Height);
}
