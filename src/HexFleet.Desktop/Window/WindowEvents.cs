using static SDL.SDL_EventType;

namespace HexFleet.Desktop;

/// <summary>Hands what the player does in the window to the engine.</summary>
static unsafe class WindowEvents
{
    /// <summary>Command on macOS, Control elsewhere.</summary>
    static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Pump(GameWindow window)
    {
        SDL_Event next;
        while (!App.HasQuit && SDL_PollEvent(&next))
            Handle(next, window);
    }

    static void Handle(in SDL_Event e, GameWindow window)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Close();
                break;
            // The desktop may have lost the window's picture, or shows it anew.
            case SDL_EVENT_WINDOW_EXPOSED
            or SDL_EVENT_WINDOW_SHOWN
            or SDL_EVENT_WINDOW_RESTORED
            or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                Redraw.Request();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MovePointer(new Vector2(e.motion.x, e.motion.y) * window.Density);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(e.button, window);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.RemovePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                HandleWheel(e.wheel);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, window);
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputQueue.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    // Where the desktop flips the wheel (natural scrolling), SDL reports its turns reversed: turned back, a notch away
    // from the player means the same on every desktop.
    static void HandleWheel(SDL_MouseWheelEvent wheel) =>
        InputQueue.TurnWheel(wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -wheel.y : wheel.y);

    // SDL reports the first finger on a touch screen as the mouse too.
    static void HandleButton(SDL_MouseButtonEvent button, GameWindow window)
    {
        InputQueue.MovePointer(new Vector2(button.x, button.y) * window.Density);
        if (button.down)
        {
            InputQueue.PressPointer();
            return;
        }
        InputQueue.ReleasePointer();
        if (button.which == SDL_TOUCH_MOUSEID)
            InputQueue.RemovePointer();
    }

    static void HandleFinger(SDL_TouchFingerEvent finger, GameWindow window)
    {
        // Fingers on a touch pad are not on the map.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        InputQueue.Touch((long)finger.fingerID, new Vector2(finger.x, finger.y) * window.PixelSize, phase);
    }

    static void HandleKey(SDL_KeyboardEvent press)
    {
        // Windows reports AltGr, with which some keyboards type letters, as Control and Alt.
        var isShortcut = (press.mod & ShortcutKey) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? key = press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            _ => null,
        };
        if (key != null)
            InputQueue.PressKey(key.Value);
        else if (press.key == SDL_Keycode.SDLK_V && isShortcut)
            InputQueue.Type(SDL_GetClipboardText() ?? "");
    }
}
