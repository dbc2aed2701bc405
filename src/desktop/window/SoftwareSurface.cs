using SkiaSharp;

namespace Ribbonfall.Desktop;

/// <summary>Draws in memory, and lets SDL copy the picture to the window in whatever format the display has.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : WindowSurface(window)
{
    SDL_Surface* picture;

    public static SoftwareSurface Open()
    {
        // SDL would otherwise copy through the OpenGL that has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(default);
        return window is not null
            ? new SoftwareSurface(window)
            : throw new StartUpException($"Cannot open a window: {SDL_GetError()}");
    }

    public override void Present()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is not null && SDL_BlitSurface(picture, null, target, null))
            SDL_UpdateWindowSurface(Window);
    }

    protected override SKSurface? Create(SKSizeI pixels)
    {
        Release();
        picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888);
        return picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
    }

    protected override void Release() => SDL_DestroySurface(picture);
}
