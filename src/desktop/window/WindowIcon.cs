using SkiaSharp;

namespace Ribbonfall.Desktop;

/// <summary>The game's icon, drawn aside while the window opens and set on it when it is ready.</summary>
sealed unsafe class WindowIcon
{
    const int Side = 128;

    Task<SKBitmap?>? drawing = Task.Run(() => SvgReader.Square(File, Side));

    public static string File => Path.Combine(ContentFolder.App, "Image", "AppIcon.svg");

    /// <summary>Sets the icon on the window once it has been drawn; later calls do nothing.</summary>
    public void SetWhenReady(SDL_Window* window)
    {
        if (drawing is not { IsCompleted: true } drawn)
            return;
        drawing = null;
        using var bitmap = drawn.IsCompletedSuccessfully ? drawn.Result : null;
        if (bitmap is null)
            return;
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
