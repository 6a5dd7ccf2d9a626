using Svg.Skia;

namespace HexFleet.Desktop;

/// <summary>
/// The emblem as the window's icon. It is drawn on another thread while the window opens and the tables load, which
/// also gets the slow first use of the picture reader out of the first frame's way.
/// </summary>
sealed class WindowIcon(string dataPath)
{
    const int Size = 128;

    readonly Task<SKBitmap> drawing = Task.Run(() => Draw(Path.Combine(dataPath, "sprite/ui/emblem.svg")));

    public unsafe void PutOn(SDL_Window* window)
    {
        try
        {
            const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            using var bitmap = drawing.GetAwaiter().GetResult();
            var icon = SDL_CreateSurfaceFrom(Size, Size, Format, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
        catch (Exception failure)
        {
            ConsoleLog.Error($"Cannot load the window's icon: {failure.Message}");
        }
    }

    static SKBitmap Draw(string file)
    {
        using var svg = SKSvg.CreateFromSvg(File.ReadAllText(file));
        var picture = svg.Picture ?? throw new InvalidDataException($"{file} is empty");
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
