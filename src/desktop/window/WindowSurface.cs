using SkiaSharp;

namespace Ribbonfall.Desktop;

/// <summary>
/// A native window and a way of drawing into it. They come together, because a window is made for OpenGL or not.
/// </summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    /// <summary>The opening height, where the display has room for it beside the title bar.</summary>
    const float BestHeight = 960, MostOfDisplay = 0.9f;

    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;

    public SDL_Window* Window { get; } = window;

    /// <summary>The canvas for the next frame; null when there can be none of that size.</summary>
    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            surface = Create(size = pixels);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public abstract void Present();

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(Window);
    }

    /// <summary>A hidden window that fits the display; null on failure.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = BestHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, MostOfDisplay * Math.Min(room.h, room.w * 16 / 9));

        var unit = (int)Math.Round(height) / 16;
        var window = SDL_CreateWindow(GameWindow.Title, 9 * unit, 16 * unit, flags | CommonFlags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, 180, 320);
        return window;
    }

    protected abstract SKSurface? Create(SKSizeI pixels);

    /// <summary>Frees what must go after the surface and before the window.</summary>
    protected abstract void Release();
}
