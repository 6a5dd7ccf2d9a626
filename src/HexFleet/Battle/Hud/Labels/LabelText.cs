using SkiaSharp;

namespace HexFleet.Battle.Hud.Labels;

/// <summary>A word on a ship's label. It is shaped once for each size, and squeezed when it is too long.</summary>
public sealed class LabelText(string text)
{
    const float Padding = 2;
    const float LeastSqueeze = 0.9f;

    SKTextBlob? blob;
    float size;
    float naturalWidth;
    float squeeze;

    /// <summary>Where the word stands, with a little room around it.</summary>
    public Rect Plate { get; private set; }

    /// <param name="top">The middle of the plate's upper edge.</param>
    public void Place(Vector2 top, float typeSize, float room)
    {
        if (typeSize != size)
        {
            var font = Fonts.Get(size = typeSize);
            blob?.Dispose();
            (blob, naturalWidth) = (SKTextBlob.Create(text, font), font.MeasureText(text));
        }
        // In steps, since each squeeze has its letters rasterised anew; never so far that the letters run together.
        squeeze = Math.Clamp(MathF.Floor(10 * room / naturalWidth) / 10, LeastSqueeze, 1);
        var half = MathF.Round(naturalWidth * squeeze / 2) + Padding;
        Plate = new(top.X - half, top.Y, 2 * half, size + Padding);
    }

    public void Draw(Painter painter, Color color)
    {
        if (blob is null)
            return;
        var baseline = MathF.Round(Plate.Center.Y + size * Painter.BaselineDrop);
        if (squeeze == 1)
        {
            painter.Canvas.DrawText(blob, Plate.X + Padding, baseline, painter.Fill(color));
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.Translate(Plate.X + Padding, baseline);
        painter.Canvas.Scale(squeeze, 1);
        painter.Canvas.DrawText(blob, 0, 0, painter.Fill(color));
        painter.Canvas.Restore();
    }
}
