/*
 * Maps a key and its held modifiers to an editing action, or to null if it has none. Movement,
 * deletion, Enter and Escape ignore the modifiers. The letters need the command key without Alt:
 * Ctrl+C gives Copy off macOS, while plain C and Ctrl+Alt+C give null.
 */
namespace Ribbonfall.Desktop;

static class EditKeys
{
    /// <summary>
    /// Each mask covers the left and right keys, so Of tests for a shared bit, not equality; Caps
    /// Lock or Shift held as well changes nothing.
    /// </summary>
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    // Windows reports AltGr, which types characters, as Ctrl with Alt.
    public static EditKey? Of(SDL_Keycode key, SDL_Keymod held) =>
        (key, command: (held & Command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0) switch
        {
            (SDL_Keycode.SDLK_LEFT, _) => EditKey.Left,
            (SDL_Keycode.SDLK_RIGHT, _) => EditKey.Right,
            (SDL_Keycode.SDLK_UP, _) => EditKey.Up,
            (SDL_Keycode.SDLK_DOWN, _) => EditKey.Down,
            (SDL_Keycode.SDLK_HOME, _) => EditKey.Home,
            (SDL_Keycode.SDLK_END, _) => EditKey.End,
            (SDL_Keycode.SDLK_BACKSPACE, _) => EditKey.Backspace,
            (SDL_Keycode.SDLK_DELETE, _) => EditKey.Delete,
            (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => EditKey.Enter,
            (SDL_Keycode.SDLK_ESCAPE, _) => EditKey.Escape,
            (SDL_Keycode.SDLK_A, true) => EditKey.SelectAll,
            (SDL_Keycode.SDLK_C, true) => EditKey.Copy,
            (SDL_Keycode.SDLK_X, true) => EditKey.Cut,
            (SDL_Keycode.SDLK_V, true) => EditKey.Paste,
            _ => null,
        };
}
