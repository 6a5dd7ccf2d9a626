using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>
/// A drawing made in code and rasterised once for each density. However intricate it is, putting it down costs no more
/// than a picture, and many of one stamp in a row cost little more than one. Painters on several threads may share it.
/// </summary>
/// <param name="draw">Draws around the origin, within <paramref name="size"/>.</param>
public sealed class Stamp(Vector2 size, Action<Painter> draw)
{
    // By density, and by the card drawn on (0 for none): an image on a card can be drawn on that card only.
    readonly Dictionary<(float Density, nint Card), SKImage> rasters = [];

    static long heldBytes;

    public Rect Area { get; } = Rect.Around(Vector2.Zero, size);

    /// <summary>The memory that the rasters of every stamp hold, in memory or on the graphics card.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    /// <summary>The raster for the painter's density, where it can draw it.</summary>
    internal SKImage At(Painter painter)
    {
        var key = (painter.PixelsPerUnit, painter.Canvas.Context?.Handle ?? 0);
        lock (rasters)
        {
            if (!rasters.TryGetValue(key, out var image) || !painter.CanDraw(image))
            {
                if (image is not null)
                {
                    Interlocked.Add(ref heldBytes, -image.Info.BytesSize64);
                    image.Dispose();
                }
                rasters[key] = image = painter.Keep(Painter.Rasterise(Area, key.PixelsPerUnit, draw));
                Interlocked.Add(ref heldBytes, image.Info.BytesSize64);
            }
            return image;
        }
    }
}
