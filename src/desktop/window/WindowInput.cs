/*
 * Each SDL event passed to Translate leads to at most one call on the queue, with mouse positions
 * converted through a Letterbox built from the window's current size. In the other direction,
 * SetCaret switches SDL's text input on or off and keeps the caret, so that a resize can place the
 * text area again without another call.
 */
namespace Ribbonfall.Desktop;

/// <summary>Turns the window's mouse into the game's finger, and its keyboard into typing.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// In screen coordinates, which outlast a resize; null while nothing is being typed into.
    /// </summary>
    Rect? caret;

    /// <summary>In the window's own units, which are the mouse's and need not be pixels.</summary>
    Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public void Translate(SDL_Event happening, InputQueue queue)
    {
        // The event is a union, so each copy means something only once the case has matched its
        // type.
        var (button, wheel) = (happening.button, happening.wheel);
        switch (happening.Type)
        {
            // A finger that is off the glass has no position.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (happening.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                queue.Move(Box.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when button.Button == SDLButton.SDL_BUTTON_LEFT && IsOnScreen(button.x, button.y):
                queue.Press(Box.ToScreen(button.x, button.y));
                break;
            // Unlike a press, a release counts over the bars too, so a drag that ends there still
            // lifts the finger.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(Box.ToScreen(button.x, button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when IsOnScreen(wheel.mouse_x, wheel.mouse_y):
                queue.Wheel(Box.ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                queue.Compose(happening.edit.GetText() ?? "");
                break;
            // Keys that EditKeys does not map are dropped here; typed characters arrive as text
            // input instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeys.Of(happening.key.key, happening.key.mod) is { } key:
                queue.Key(key, shift: (happening.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                PlaceCandidates();
                break;
        }
    }

    /// <inheritdoc cref="IDevice.SetTextInput"/>
    public void SetCaret(Rect? place)
    {
        caret = place;
        PlaceCandidates();
        if (place is null)
        {
            SDL_ClearComposition(window);
            SDL_StopTextInput(window);
        }
        else if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    // Art may reach past the screen's edge, but a click on a bar must not find it there.
    bool IsOnScreen(float x, float y) => Box.Picture.Contains(x, y);

    void PlaceCandidates()
    {
        if (caret is not { } place)
            return;
        // The screen's y grows upwards and the window's downwards, so Max gives the top: edges at
        // window y 470 and 500 make y = 470, h = 30.
        var (bottomLeft, topRight) = (Box.ToWindow(place.Min), Box.ToWindow(place.Max));
        var area = new SDL_Rect { x = (int)bottomLeft.X, y = (int)topRight.Y, w = 1, h = (int)(bottomLeft.Y - topRight.Y) };
        SDL_SetTextInputArea(window, &area, 0);
    }
}
