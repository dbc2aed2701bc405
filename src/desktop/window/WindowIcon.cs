using SkiaSharp;

namespace Ribbonfall.Desktop;

/// <summary>The game's icon, drawn aside while the window opens and set on it when it is ready.</summary>
sealed unsafe class WindowIcon : IDisposable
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
        if (drawn.Exception is { } failure)
            Console.Error.WriteLine($"The window's icon cannot be drawn: {failure.InnerException}");
        using var bitmap = drawn.IsCompletedSuccessfully ? drawn.Result : null;
        if (bitmap is null)
            return;
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Lets go of an icon that was drawn but never set.</summary>
    public void Dispose()
    {
        drawing?.ContinueWith(drawn => drawn.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        drawing = null;
    }
}
