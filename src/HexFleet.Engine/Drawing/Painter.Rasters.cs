using SkiaSharp;

namespace HexFleet.Engine;

// Drawing once, off the screen, what is then put down in many frames.
partial class Painter
{
    /// <summary>An image of an area, in which the first row is the one with the least y.</summary>
    public static SKImage Rasterise(Rect area, float pixelsPerUnit, Action<Painter> draw, bool isOpaque = false)
    {
        var format = FormatFor(area, pixelsPerUnit, isOpaque);
        using var surface = SKSurface.Create(format);
        DrawArea(surface.Canvas, format, area, pixelsPerUnit, draw);
        return surface.Snapshot();
    }

    /// <summary>
    /// As <see cref="Rasterise"/>, on several cores at once: the image is cut into bands of rows, and the drawing is run
    /// once for each band, on a canvas that holds only that band. It must therefore be safe to run side by side.
    /// </summary>
    public static SKImage RasteriseInBands(Rect area, float pixelsPerUnit, Action<Painter> draw, bool isOpaque = false)
    {
        var format = FormatFor(area, pixelsPerUnit, isOpaque);
        return InBands(format, canvas => DrawArea(canvas, format, area, pixelsPerUnit, draw));
    }

    /// <summary>An image of the format, drawn band by band on several cores; each band's canvas holds only its rows.</summary>
    internal static SKImage InBands(SKImageInfo format, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(format);
        var bands = Math.Clamp(Environment.ProcessorCount / 2, 1, MostBands);
        var rowsPerBand = (format.Height + bands - 1) / bands;
        var (firstRow, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        Parallel.For(
            0,
            bands,
            band =>
            {
                var top = band * rowsPerBand;
                var rows = Math.Min(rowsPerBand, format.Height - top);
                if (rows <= 0)
                    return;
                var pixels = firstRow + top * rowBytes;
                using var surface = SKSurface.Create(format with { Height = rows }, pixels, rowBytes);
                surface.Canvas.Translate(0, -top);
                draw(surface.Canvas);
            }
        );
        bitmap.SetImmutable();
        // The image takes the pixels over, and keeps them after the bitmap is gone.
        using (bitmap)
            return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Beyond this many cores, more bands only cost more of the work that each of them repeats.</summary>
    const int MostBands = 4;

    static SKImageInfo FormatFor(Rect area, float pixelsPerUnit, bool isOpaque)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelsPerUnit));
        var format = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        return isOpaque ? format.WithAlphaType(SKAlphaType.Opaque) : format;
    }

    static void DrawArea(SKCanvas canvas, SKImageInfo format, Rect area, float pixelsPerUnit, Action<Painter> draw)
    {
        canvas.Scale(format.Width / area.Width, format.Height / area.Height);
        canvas.Translate(-area.X, -area.Y);
        draw(
            new Painter
            {
                Canvas = canvas,
                Alpha = 1,
                Ink = Color.White,
                PixelsPerUnit = pixelsPerUnit,
            }
        );
    }

    /// <summary>
    /// An image made off the screen, kept where this painter draws. On a graphics card it is uploaded once and its copy
    /// in memory let go, for the card would otherwise keep a second copy of it.
    /// </summary>
    public SKImage Keep(SKImage raster)
    {
        if (Canvas.Context is not GRContext card || raster.ToTextureImage(card) is not { } uploaded)
            return raster;
        raster.Dispose();
        return uploaded;
    }

    /// <summary>Whether an image that was kept earlier can still be drawn here: one on a card, only with that card.</summary>
    public bool CanDraw(SKImage image) => !image.IsTextureBacked || image.IsValid(Canvas.Context);

    public void Stamp(Stamp stamp, Vector2 at, float alpha = 1, float scale = 1, float degrees = 0)
    {
        if (IsGathering)
            return;
        var image = stamp.At(this);
        var (whole, tint) = (new Rect(0, 0, image.Width, image.Height), Color.White.WithAlpha(alpha));
        if (degrees == 0)
        {
            Image(image, whole, Rect.Around(at, stamp.Area.Size * scale), tint);
            return;
        }
        Canvas.Save();
        Transform(
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(at)
        );
        Image(image, whole, stamp.Area, tint);
        Canvas.Restore();
    }

    /// <summary>Covers an area with an opaque image; pixel for pixel when the two are as large, which is sharpest and fastest.</summary>
    public void Backdrop(SKImage image, Rect area)
    {
        var matrix = Canvas.TotalMatrix;
        var target = matrix.MapRect(area);
        imagePaint.Color = Faded(Color.White);
        if (
            Math.Abs(target.Width - image.Width) >= 1
            || Math.Abs(target.Height - image.Height) >= 1
            || matrix.ScaleY < 0
        )
        {
            Canvas.DrawImage(image, area, smooth, imagePaint);
            return;
        }
        Canvas.ResetMatrix();
        Canvas.DrawImage(
            image,
            MathF.Round(target.Left),
            MathF.Round(target.Top),
            SKSamplingOptions.Default,
            imagePaint
        );
        Canvas.SetMatrix(matrix);
    }

    /// <summary>A round patch that fades from its middle outwards through some colours.</summary>
    public void Glow(Vector2 centre, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [.. colors.Select(color => (SKColor)color)],
            SKShaderTileMode.Clamp
        );
        Fill(Color.White).Shader = shader;
        Canvas.DrawCircle(centre, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Fills a path with soft edges. Slow: meant for what is rasterised once.</summary>
    public void Blur(SKPath path, Color color, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Fill(color).MaskFilter = blur;
        Canvas.DrawPath(path, paint);
        paint.MaskFilter = null;
    }
}
