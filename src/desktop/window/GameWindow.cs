using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ribbonfall.Desktop;

/// <summary>
/// The game's window. A process has one, used from its main thread. An interrupt or a request to terminate closes it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "リボンフォール";

    static readonly SKColor BarColor = new(0x3A, 0x24, 0x33);

    // About five seconds at the display's rate; a trim takes a millisecond or two.
    const int FramesBetweenTrims = 300;

    // Set going before the constructor opens the window, so that the icon is drawn meanwhile.
    readonly WindowIcon icon = new();
    readonly WindowSurface surface;
    readonly WindowInput input;
    readonly SettledWidth artWidth = new();
    readonly PosixSignalRegistration[] signals;
    long framesDrawn;

    /// <param name="waitForDisplay">Whether a frame is shown at the display's refresh, as a player wants, or at once.</param>
    /// <exception cref="StartUpException">There is no display, or no Japanese font.</exception>
    public GameWindow(bool waitForDisplay = true)
    {
        Prerequisites.StartVideo();
        Prerequisites.CheckFont();
        surface = (WindowSurface?)OpenGlSurface.Open(waitForDisplay) ?? SoftwareSurface.Open();
        input = new WindowInput(Handle);
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
        SDL_ShowWindow(Handle);
    }

    public bool UsesOpenGl => surface is OpenGlSurface;
    public bool IsClosed { get; private set; }
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The drawing area's size in pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    SDL_Window* Handle => surface.Window;

    /// <summary>Shows the run's screen as it stands.</summary>
    public void Draw(Runtime runtime)
    {
        var (width, height) = Size;
        if (surface.Begin(new SKSizeI(width, height)) is not { } canvas)
            return;
        canvas.Clear(BarColor);
        var picture = new Letterbox(width, height).Picture;
        runtime.Draw(canvas, picture, artWidth.Follow(picture.Width));
        surface.Present();
        icon.SetWhenReady(Handle);
        if (++framesDrawn % FramesBetweenTrims == 0)
            PictureMemory.HandBackFreePages();
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        surface.Dispose();
        icon.Dispose();
        SDL_Quit();
    }

    /// <summary>Passes what the player did to the run, and notes a request to close.</summary>
    public void TakeEvents(InputQueue queue)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                IsClosed = true;
            else
                input.Translate(next, queue);
        }
    }

    internal void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <inheritdoc cref="IDevice.SetTextInput"/>
    internal void SetTextInput(Rect? caret) => input.SetCaret(caret);

    /// <summary>Asks for a size in the display's units; the window manager may give another, later.</summary>
    public void Resize(int width, int height) => SDL_SetWindowSize(Handle, width, height);

    /// <summary>Asks the window manager to minimise or restore the window. Without one, nothing changes.</summary>
    public void Minimise(bool minimised)
    {
        if (minimised)
            SDL_MinimizeWindow(Handle);
        else
            SDL_RestoreWindow(Handle);
    }

    internal void AskForAttention() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    internal void StopAskingForAttention() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_CANCEL);

    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });
}
