namespace HexFleet.Desktop;

/// <summary>Draws in memory and copies each frame to the window: slower than OpenGL, but always there.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface(window)
{
    public static RasterSurface? TryOpen(WindowOptions options)
    {
        // Left to itself SDL would show these frames through the very OpenGL that is missing. macOS has no other way.
        if (!OperatingSystem.IsMacOS())
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = NativeWindow.Create(options, flags: 0);
        return window == null ? null : new RasterSurface(window);
    }

    protected override SKSurface CreateSurface(SKSizeI pixels) =>
        SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    protected override void Present(SKSurface frame)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            return;
        using var pixels = frame.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(pixels.Width, target->w),
            Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.GetPixels(),
            pixels.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(Window);
    }
}
