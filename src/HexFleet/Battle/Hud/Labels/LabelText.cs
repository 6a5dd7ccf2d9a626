using SkiaSharp;

namespace HexFleet.Battle;

/// <summary>A word on a ship's label. It is shaped once for each size, and squeezed when it is too long.</summary>
public sealed class LabelText(string text)
{
    SKTextBlob? blob;
    float shapedSize;
    float width;

    public void Draw(Painter painter, Vector2 middle, float size, float room, Color color)
    {
        if (size != shapedSize)
        {
            var font = Fonts.Get(size);
            blob?.Dispose();
            (blob, width, shapedSize) = (SKTextBlob.Create(text, font), font.MeasureText(text), size);
        }
        if (blob is null)
            return;
        // In steps, since each squeeze has its letters rasterised anew.
        var squeeze = Math.Min(1, MathF.Floor(10 * room / width) / 10);
        var origin = Vector2.Round(middle + new Vector2(-width * squeeze / 2, size * Painter.BaselineDrop));
        if (squeeze == 1)
        {
            painter.Canvas.DrawText(blob, origin.X, origin.Y, painter.Fill(color));
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.Translate(origin.X, origin.Y);
        painter.Canvas.Scale(squeeze, 1);
        painter.Canvas.DrawText(blob, 0, 0, painter.Fill(color));
        painter.Canvas.Restore();
    }
}
