namespace HexFleet.Desktop;

/// <summary>A native window and the means of getting Skia's drawing onto it.</summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    SKSurface? surface;
    SKSizeI size;

    public SDL_Window* Window => window;

    /// <summary>The canvas of the next frame, made anew whenever the window has changed size.</summary>
    public SKCanvas CanvasFor(SKSizeI pixels)
    {
        if (surface == null || size != pixels)
        {
            surface?.Dispose();
            surface = CreateSurface(pixels);
            size = pixels;
        }
        return surface.Canvas;
    }

    /// <summary>Drops the canvas, so that the next frame starts on a new one with nothing left of the last.</summary>
    public void ForgetCanvas()
    {
        surface?.Dispose();
        surface = null;
    }

    public void Present()
    {
        if (surface != null)
            Present(surface);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    protected abstract SKSurface CreateSurface(SKSizeI pixels);

    protected abstract void Present(SKSurface frame);

    protected virtual void Release() { }
}
