namespace HexFleet.Desktop;

/// <summary>The game's window, on OpenGL where there is any and on the raster surface where there is none.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Drivers that SDL falls back on when it finds no desktop. They would run the game unseen.</summary>
    static readonly string[] BlindDrivers = ["offscreen", "dummy", "evdev"];

    readonly WindowSurface surface;
    readonly WindowIcon icon;
    bool isShown;

    public GameWindow(WindowOptions options, WindowIcon icon)
    {
        this.icon = icon;
        SDL_SetAppMetadata(NativeWindow.Title, (string?)null, "HexFleet");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (
            !ChooseWindowSystems()
            || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || BlindDrivers.Contains(SDL_GetCurrentVideoDriver())
        )
            throw new CannotStartException(StartTrouble.NoDisplay, "there is no display to open a window on");

        WindowSurface? accelerated = options.UseOpenGl ? OpenGlSurface.TryOpen(options) : null;
        surface =
            accelerated
            ?? RasterSurface.TryOpen(options)
            ?? throw new CannotStartException(StartTrouble.NoWindow, $"the window cannot be opened: {SDL_GetError()}");
    }

    public bool UsesOpenGl => surface is OpenGlSurface;

    /// <summary>False where the environment names no desktop, so that nothing can be shown.</summary>
    public static bool HasDesktop => WindowSystems is not [];

    /// <summary>
    /// On Linux, lets SDL try only the window systems that the environment names. A library that is merely installed
    /// would otherwise be tried, and the Wayland one prints its own complaints when there is no Wayland desktop.
    /// </summary>
    /// <returns>False when the environment names none: there is no desktop to open a window on.</returns>
    static bool ChooseWindowSystems() =>
        WindowSystems is not { } named
        || (named.Length > 0 && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', named)));

    /// <summary>On Linux, SDL's names of the window systems that the environment names; null where SDL chooses.</summary>
    static string[]? WindowSystems
    {
        get
        {
            if (!OperatingSystem.IsLinux() || Named("SDL_VIDEO_DRIVER"))
                return null;
            (string Variable, string Driver)[] systems = [("WAYLAND_DISPLAY", "wayland"), ("DISPLAY", "x11")];
            return systems.Where(system => Named(system.Variable)).Select(system => system.Driver).ToArray();

            static bool Named(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
        }
    }

    /// <summary>What Skia keeps on the graphics card, in bytes: none on the raster surface.</summary>
    public long CardBytes => (surface as OpenGlSurface)?.CachedBytes ?? 0;

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to one of the units in which the desktop measures windows and the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(surface.Window);

    bool IsOutOfSight => (SDL_GetWindowFlags(surface.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Draw(Action<SKCanvas> paint) => Draw(paint, Viewport.PixelSize);

    /// <param name="size">The canvas's size in pixels.</param>
    public void Draw(Action<SKCanvas> paint, Vector2 size)
    {
        if (IsOutOfSight)
            return;
        paint(surface.CanvasFor(new SKSizeI((int)size.X, (int)size.Y)));
        if (!isShown)
            Show();
        surface.Present();
    }

    /// <summary>Turns the input method on beside an area, in pixels, or off.</summary>
    public void SetTextInput(Rect? area)
    {
        if (area is not { } pixels)
        {
            SDL_StopTextInput(surface.Window);
            return;
        }
        var (origin, size) = (pixels.Origin / Density, pixels.Size / Density);
        var field = new SDL_Rect
        {
            x = (int)origin.X,
            y = (int)origin.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(surface.Window, &field, cursor: 0);
        SDL_StartTextInput(surface.Window);
    }

    /// <summary>A frame drawn after the game failed must not build on what its last frame left on the canvas.</summary>
    public void ForgetCanvas() => surface.ForgetCanvas();

    /// <summary>Shows a box of the system's own and waits for its button, over the window once the player has seen it.</summary>
    public void TellInBox(string text) => FailureNotice.Show(text, isShown ? surface.Window : null);

    public void Dispose() => surface.Dispose();

    void Show()
    {
        isShown = true;
        icon.PutOn(surface.Window);
        SDL_ShowWindow(surface.Window);
    }
}
