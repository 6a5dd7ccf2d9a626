namespace HexFleet.Desktop;

/// <summary>Makes the window itself, the same whatever draws in it.</summary>
static unsafe class NativeWindow
{
    public const string Title = "六角舰队";

    const int LeastWidth = 640;
    const int LeastHeight = 360;

    /// <summary>Shown with its first frame, so that the player never sees it blank.</summary>
    const SDL_WindowFlags Always =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <returns>Null when no such window can be had.</returns>
    public static SDL_Window* Create(WindowOptions options, SDL_WindowFlags flags)
    {
        var scale = ScaleOnDisplay(options);
        var window = SDL_CreateWindow(
            Title,
            (int)(options.Width * scale),
            (int)(options.Height * scale),
            Always | flags
        );
        if (window != null)
            SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        return window;
    }

    /// <summary>As large as the desktop's own scaling asks, but never larger than the display.</summary>
    static float ScaleOnDisplay(WindowOptions options)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min((float)room.w / options.Width, (float)room.h / options.Height))
            : scale;
    }
}
