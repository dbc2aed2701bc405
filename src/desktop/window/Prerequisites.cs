namespace Ribbonfall.Desktop;

/// <summary>What the machine must have before a window is worth opening.</summary>
static class Prerequisites
{
    public static void StartVideo()
    {
        SDL_SetAppMetadata("Ribbonfall", (string?)null, "ribbonfall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Wayland's library complains on the terminal when it is tried in vain.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL settles for a driver that shows nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;
        SDL_Quit();
        throw new StartUpException("There is no display: start the game from a desktop session, or set DISPLAY to an X server.");
    }

    public static void CheckFont()
    {
        if (!Typefaces.CanDrawJapanese)
            throw new StartUpException("There is no Japanese font: install M PLUS 2 (on Debian, the package fonts-mplus).");
    }
}
