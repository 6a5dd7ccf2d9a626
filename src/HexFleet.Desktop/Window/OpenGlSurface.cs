/*
 * Opens a window with an OpenGL context and lets Skia draw into that window's own frame buffer.
 * TryOpen builds window, context and Skia connection in that order, and gives null if one of them
 * fails, on which GameWindow turns to the raster surface. After that the base class drives it:
 * CreateSurface for each new canvas size, Present for each frame, Release once at the end.
 */
namespace HexFleet.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class OpenGlSurface : WindowSurface
{
    const int ColorBits = 8;
    const int StencilBits = 8;

    readonly SDL_GLContextState* context;
    readonly GRContext skia;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
        : base(window)
    {
        this.context = context;
        this.skia = skia;
    }

    public long CachedBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <returns>Null when this machine has no OpenGL that Skia can use.</returns>
    public static OpenGlSurface? TryOpen(WindowOptions options)
    {
        // SDL reads these attributes as it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = NativeWindow.Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context != null && ConnectSkia() is { } skia)
        {
            // Applies to the current context, which SDL_GL_CreateContext has just made this one.
            SDL_GL_SetSwapInterval(options.WaitForDisplay ? 1 : 0);
            return new OpenGlSurface(window, context, skia);
        }
        // Reached with a context only when Skia refused it; the context goes before its window.
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    static GRContext? ConnectSkia()
    {
        // X11 answers every name with some address, and Skia would crash calling the EGL functions it was promised.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        return functions == null ? null : GRContext.CreateGl(functions);
    }

    protected override SKSurface CreateSurface(SKSizeI pixels)
    {
        const SKColorType Format = SKColorType.Rgba8888;
        // Frame buffer 0 is the window's own, whose rows OpenGL counts from the bottom: hence
        // BottomLeft below.
        var frameBuffer = new GRGlFramebufferInfo(fboId: 0, Format.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, frameBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Format);
    }

    protected override void Present(SKSurface frame)
    {
        // Skia queues its drawing, so it must reach OpenGL before the buffers are swapped.
        skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override void Release()
    {
        // Skia frees its card memory through the context, so the context is destroyed last; the
        // base class has already disposed the canvas and destroys the window afterwards.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
