using SkiaSharp;

namespace Ribbonfall.Desktop;

sealed unsafe class OpenGlSurface(SDL_Window* window) : WindowSurface(window)
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia may keep of its own: layers, masks, glyphs and uploaded photos. Its default is 256 MB, and where OpenGL
    /// draws in software, as on a virtual display, that is all the process's memory. The rasters of vector art are not
    /// counted here; their cache owns their textures.
    /// </summary>
    const long TextureBytes = 32 << 20;

    /// <summary>What no frame has used for this long goes, so that a screen left behind does not hold its layers.</summary>
    const long UnusedMilliseconds = 5000;

    const int PurgeEvery = 60;

    SDL_GLContextState* context;
    long presented;
    GRGlInterface? functions;
    GRContext? skia;

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static OpenGlSurface? Open(bool waitForDisplay)
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var surface = new OpenGlSurface(window);
        if (surface.Connect(waitForDisplay))
            return surface;
        surface.Dispose();
        return null;
    }

    public override void Present()
    {
        skia!.Flush();
        if (++presented % PurgeEvery == 0)
            skia.PurgeUnusedResources(UnusedMilliseconds);
        SDL_GL_SwapWindow(Window);
    }

    protected override SKSurface? Create(SKSizeI pixels)
    {
        var windowBuffer = new GRGlFramebufferInfo(0, Rgba8);
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, windowBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Release()
    {
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
    }

    // GLX makes up an address for any name, and Skia would call it to ask about EGL.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    bool Connect(bool waitForDisplay)
    {
        context = SDL_GL_CreateContext(Window);
        functions = context is null ? null : GRGlInterface.Create(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions);
        if (skia is null)
            return false;
        skia.SetResourceCacheLimit(TextureBytes);
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return Begin(new SKSizeI(1, 1)) is not null;
    }
}
