using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace HexFleet.Dev;

/// <summary>A hand on an X11 desktop: what it does reaches this process's window from outside, as a player's input does.</summary>
sealed class XDesktop
{
    const string Xlib = "libX11.so.6";

    readonly string window = Xdotool("search", "--onlyvisible", "--pid", $"{Environment.ProcessId}");

    public string Title => Xdotool("getwindowname", window);

    public static bool ShowsWindowOf(int processId) =>
        TryXdotool("search", "--onlyvisible", "--pid", $"{processId}") is not null;

    /// <summary>A virtual desktop has no window manager to do this.</summary>
    public void Focus() => Xdotool("windowfocus", window);

    public void Resize(int width, int height) => Xdotool("windowsize", window, $"{width}", $"{height}");

    public void Click(Vector2 pixel) =>
        Xdotool("mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    public void MoveTo(Vector2 pixel) => Xdotool("mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}");

    public void PressButton() => Xdotool("mousedown", "1");

    public void ReleaseButton() => Xdotool("mouseup", "1");

    /// <param name="away">Whether the wheel turns away from the hand, one notch.</param>
    public void Wheel(bool away) => Xdotool("click", away ? "4" : "5");

    public void Type(string text) => Xdotool("type", text);

    public void Press(string key) => Xdotool("key", key);

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33;
        const int EventWords = 24;
        const int BitsOfData = 32;
        var display = XOpenDisplay(0);
        var target = nint.Parse(window);
        var (protocols, delete) = (Atom("WM_PROTOCOLS"), Atom("WM_DELETE_WINDOW"));
        nint[] message = [ClientMessage, 0, 0, display, target, protocols, BitsOfData, delete];
        Array.Resize(ref message, EventWords);
        // A lost close message leaves the window open, which the caller sees; there is nothing else to do about it.
        _ = XSendEvent(display, target, propagate: false, mask: 0, message);
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);
    }

    /// <summary>What the desktop has on show in the window, which must be of 24-bit colour.</summary>
    public SKBitmap Capture(int width, int height)
    {
        const int WholePixels = 2;
        const int AllPlanes = -1;
        var display = XOpenDisplay(0);
        var image = XGetImage(display, nint.Parse(window), 0, 0, width, height, AllPlanes, WholePixels);
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new SKColor((uint)XGetPixel(image, i % width, i / width)).WithAlpha(byte.MaxValue);
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return new SKBitmap(width, height) { Pixels = pixels };
    }

    static string Xdotool(params string[] arguments) =>
        TryXdotool(arguments) ?? throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed");

    static string? TryXdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : null;
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int width,
        int height,
        nint planes,
        int format
    );

    [DllImport(Xlib)]
    static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    static extern int XDestroyImage(nint image);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
