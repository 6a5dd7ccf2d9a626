using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>
/// A drawing made in code and rasterised once for each density. However intricate it is, putting it down costs no more
/// than a picture, and many of one stamp in a row cost little more than one.
/// </summary>
/// <param name="draw">Draws around the origin, within <paramref name="size"/>.</param>
public sealed class Stamp(Vector2 size, Action<Painter> draw)
{
    readonly Dictionary<float, SKImage> rasters = [];

    public Rect Area { get; } = Rect.Around(Vector2.Zero, size);

    internal SKImage At(float pixelsPerUnit)
    {
        if (!rasters.TryGetValue(pixelsPerUnit, out var image))
            rasters[pixelsPerUnit] = image = Painter.Rasterise(Area, pixelsPerUnit, draw);
        return image;
    }
}
