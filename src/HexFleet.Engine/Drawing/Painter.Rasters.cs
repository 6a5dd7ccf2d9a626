using SkiaSharp;

namespace HexFleet.Engine;

// Drawing once, off the screen, what is then put down in many frames.
partial class Painter
{
    /// <summary>An image of an area, in which the first row is the one with the least y.</summary>
    public static SKImage Rasterise(Rect area, float pixelsPerUnit, Action<Painter> draw, bool isOpaque = false)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelsPerUnit));
        var format = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        using var surface = SKSurface.Create(isOpaque ? format.WithAlphaType(SKAlphaType.Opaque) : format);
        surface.Canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        surface.Canvas.Translate(-area.X, -area.Y);
        draw(
            new Painter
            {
                Canvas = surface.Canvas,
                Alpha = 1,
                Ink = Color.White,
                PixelsPerUnit = pixelsPerUnit,
            }
        );
        return surface.Snapshot();
    }

    public void Stamp(Stamp stamp, Vector2 at, float alpha = 1, float scale = 1, float degrees = 0)
    {
        var image = stamp.At(PixelsPerUnit);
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
